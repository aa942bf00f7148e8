namespace Vostrel;

/// <summary>Passes each value to a function, for the effect that no other binder has.</summary>
public sealed class ActionBinder<T>(string sourcePath, Action<T> apply) : Binder
{
    public T Value { set => apply(value); }

    protected override void CreateBindings() => Follow(sourcePath, nameof(Value));
}
