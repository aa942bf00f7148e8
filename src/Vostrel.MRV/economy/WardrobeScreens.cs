namespace Vostrel.MRV;

/// <summary>The avatars, the pets and the collection book, as the menu scene lists them.</summary>
public static class WardrobeScreens
{
    public static INodePart ForMenu()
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
                new(UIModelManager.CharacterModel, stage.Figures), new(UIModelManager.PetModel, petStand)));
    }
}
