namespace Vostrel;

public static partial class Bind
{
    /// <summary>A bool parameter of this node's animator.</summary>
    public static INodePart AnimatorBool(string path, string parameter) =>
        new AnimatorBinder(path, AnimatorBinder.ParameterType.Bool, parameter);

    /// <summary>An int parameter of this node's animator.</summary>
    public static INodePart AnimatorInt(string path, string parameter) =>
        new AnimatorBinder(path, AnimatorBinder.ParameterType.Int, parameter);

    /// <summary>A trigger of this node's animator, set and reset by a bool event.</summary>
    public static INodePart AnimatorTrigger(string path, string parameter) =>
        new AnimatorBinder(path, AnimatorBinder.ParameterType.Trigger, parameter);
}
