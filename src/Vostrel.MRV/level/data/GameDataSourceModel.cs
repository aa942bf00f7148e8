namespace Vostrel.MRV;

/// <summary>A block of parameters that modifiers may adjust, carried from the global manager into each level.</summary>
public sealed class GameDataSourceModel : BindableObject
{
    public const string BindName = nameof(GameDataSourceModel);

    private readonly float[] parameters = new float[Enum.GetValues<ModifyDataType>().Length];

    /// <summary>Whether this is a level's own block.</summary>
    public bool inGamePlay { get; set; }

    public float ScoreScale
    {
        get => GetFloatParameter(ModifyDataType.ScoreScale);
        set => SetFloatParameter(value, ModifyDataType.ScoreScale);
    }

    public float GoldScale
    {
        get => GetFloatParameter(ModifyDataType.GoldScale);
        set => SetFloatParameter(value, ModifyDataType.GoldScale);
    }

    public float GetFloatParameter(ModifyDataType type) => parameters.ElementAtOrDefault((int)type);

    public void SetFloatParameter(float value, ModifyDataType type)
    {
        if (type is ModifyDataType.ScoreScale or ModifyDataType.GoldScale)
            SetProperty(ref parameters[(int)type], value, type.ToString());
        else if (type != ModifyDataType.None && Enum.IsDefined(type))
            parameters[(int)type] = value;
    }

    /// <summary>True with the probability that the parameter holds.</summary>
    public bool TestPropobilty(ModifyDataType type) => IsSet(type) && Dice.Value < GetFloatParameter(type);

    /// <summary>Whether the parameter is not zero; if so, one use can be taken off it.</summary>
    public bool CheckHasAbility(ModifyDataType type, bool decreaseNumber)
    {
        if (!IsSet(type))
            return false;
        if (decreaseNumber)
            SetFloatParameter(GetFloatParameter(type) - 1, type);
        return true;
    }

    public bool CheckHasAbilitySimple(ModifyDataType type, bool decreaseNumber) => CheckHasAbility(type, decreaseNumber);

    /// <summary>Takes over every parameter of <paramref name="target"/>.</summary>
    public void CopyClone(GameDataSourceModel target)
    {
        foreach (var type in Enum.GetValues<ModifyDataType>())
            SetFloatParameter(target.GetFloatParameter(type), type);
    }

    public GameDataSourceModel Clone()
    {
        var copy = new GameDataSourceModel { inGamePlay = inGamePlay };
        copy.CopyClone(this);
        return copy;
    }

    private bool IsSet(ModifyDataType type) => Math.Abs(GetFloatParameter(type)) >= 0.001f;
}
