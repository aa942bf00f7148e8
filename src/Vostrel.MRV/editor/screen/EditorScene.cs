namespace Vostrel.MRV;

/// <summary>The level editor's scene: the game's own board, with no walkers, no rules and no save.</summary>
public static class EditorScene
{
    /// <summary>How far the board's centre lies above the screen's, to leave room for the desk.</summary>
    private const float Lift = 205;

    public static Node Build()
    {
        var frame = new SceneFrame(SceneNames.Editor, EditorPanel.Name, AudioName.InGame_BGM);
        var view = new BoardView(BoardTheme.Forest, frame.Camera);
        var board = view.Manager;
        view.Stage.LocalPosition = new Vector3(0, Lift * frame.Camera.UnitsPerPixel(1), 0);
        board.Frame?.Room = new Vector2(600, 530);

        var marker = board.mapRoot.Add(BoardArt.Picture("Editor/selection", Sheet.Effect, Node.Inactive, Motion.Pulse(1.04f)));
        var editor = new MapEditorViewModel(board, marker);
        board.Templates.OnBackground = () => Selectable(new BlockSelector(editor), MapManager.BlockWidth, Sheet.Hollow);
        board.Templates.OnCollectible = () =>
            Selectable(new CollectItemSelector(editor), MapManager.BlockWidth * 0.4f, Sheet.Effect);

        var flow = LevelScene.Flow(GameMode.DesignMode, standsAlone: true);
        flow.Require<GamePlayStateController>().mapEditor = editor;
        return frame.AddRange(view, flow, editor, EditorPanel.Build(), PaperGrain.Overlay());
    }

    private static INodePart Selectable(Component selector, float size, Sheet sheet) =>
        Node.Each(selector, new HitArea(size, size) { SortingOrder = (int)sheet });
}
