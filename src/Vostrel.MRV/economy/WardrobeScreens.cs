namespace Vostrel.MRV;

/// <summary>The avatars, the pets and the collection book, as the menu scene lists them.</summary>
public static class WardrobeScreens
{
    /// <param name="openBook">The endless book, which the scene's one model manager shows too.</param>
    public static INodePart ForMenu(Node openBook)
    {
        var (stage, pets) = (new AvatarStage(), new PetViewModel());
        return Node.Each(
            new RedPointManager(),
            new AvaterViewModel(pets),
            pets,
            new AlbumViewModel(),
            stage.Dresser,
            AvaterPanel.Build(stage),
            AlbumPanel.Build(),
            PetBox.Build(out var petStand),
            CharacterReveal.Build(),
            new UIModelManager(path => PetRig.Find(Path.GetFileName(path)),
                new(UIModelManager.OpenBook, openBook),
                new(UIModelManager.CharacterModel, stage.Figures),
                new(UIModelManager.PetModel, petStand)));
    }
}
