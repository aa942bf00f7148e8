namespace Vostrel.MRV;

/// <summary>Shows one character model and one pet, loaded by name, for a walker or in a menu.</summary>
public sealed class CustomizationController(Node modelParent) : Component
{
    // Each walker's parts keep together in the draw order, so that two walkers never mingle.
    private const int OrdersPerWalker = 32;

    public string? assetName { get; set; }
    public string? petAssetName { get; set; }

    /// <summary>Given to a model that has no controller, and replaced by that of each model that has one.</summary>
    public AnimatorController? animatorController { get; set; }

    public Node? petModelParent { get; init; }

    /// <summary>The walker that is dressed; none in menus.</summary>
    public MainCharacter? owner { get; init; }

    public ParticleSystem? changeFx { get; init; }

    /// <summary>A menu chooses the models itself, and its character waves and hops now and then.</summary>
    public bool roleMenu { get; init; }

    /// <summary>The sorting layer of the models. On a canvas they take their turn among the graphics instead.</summary>
    public string layerName { get; init; } = nameof(SortingLayer.Player);

    public bool disablePet { get; init; }
    public Node? CurrentCharacter { get; private set; }
    public Node? CurrentPet { get; private set; }

    public void ChangeAvatar(string? name, bool ignoreFx)
    {
        if (CharacterRig.Find(name) is not { } template)
            return;
        CurrentCharacter?.DestroyNow();
        CurrentCharacter = Show(template, modelParent);

        var animator = CurrentCharacter.Require<Animator>();
        animatorController = animator.Controller ??= animatorController;
        owner?.UpdateAnimator(animator);
        if (CurrentCharacter.Get<AutoAnimate>() is { } liveliness)
        {
            liveliness.Enabled = roleMenu;
            if (roleMenu)
                liveliness.AnimateAction();
        }
        if (!ignoreFx)
            ParticleSystemPlayHelper.PlayFx(changeFx, true);
    }

    public void ChangePet(string? name)
    {
        if (PetRig.Find(name) is not { } template)
            return;
        UnchangePet();
        CurrentPet = Show(template, petModelParent ?? Node);
    }

    public void UnchangePet()
    {
        CurrentPet?.DestroyNow();
        CurrentPet = null;
    }

    protected override void OnStart()
    {
        if (roleMenu)
            return;
        if (owner is not null && InGameGameData.Instance is { UseExternal: true })
            assetName = owner.characterAssetName;
        if (disablePet)
            petAssetName = null;
        ChangeAvatar(assetName, ignoreFx: true);
        ChangePet(petAssetName);
    }

    private Node Show(Func<Node> template, Node parent)
    {
        var model = parent.Add(template());
        if (parent.GetInParents<Canvas>() is null && Enum.TryParse(layerName, out SortingLayer layer))
        {
            var order = (owner?.Node.SiblingIndex ?? 0) * OrdersPerWalker;
            foreach (var renderer in model.GetAllInChildren<Renderer>(includeInactive: true))
                (renderer.SortingLayer, renderer.SortingOrder) = (layer, order++);
        }
        return model;
    }
}
