namespace Vostrel;

/// <summary>
/// What stands behind the <c>Instance</c> accessor of a scene component.
/// A component stops being the instance when it is disabled or destroyed; the next use then searches the scene.
/// </summary>
public static class SceneInstance<T> where T : Component
{
    /// <summary>The instance if one was registered or found before, without a search.</summary>
    public static T? Known => PerGame.Find<T>() is { Enabled: true, Node.ActiveInHierarchy: true } instance ? instance : null;

    public static T? Find() => Known ?? Register(Scene.Find<T>());

    /// <summary>
    /// Finds the instance, or logs that there is none under <paramref name="name"/>: an error, since the caller then
    /// cannot do its work, or a note where none is <paramref name="expected"/> and callers do without.
    /// </summary>
    public static T? FindOrLog(bool expected = true, string? name = null)
    {
        var instance = Find();
        if (instance is null)
        {
            var message = $"Can not find {name ?? typeof(T).Name} instance";
            if (expected)
                Log.Error(message);
            else
                Log.Info(message);
        }

        return instance;
    }

    /// <summary>For callers that cannot go on without the component, which their scene is known to hold.</summary>
    public static T Require() => Find() ?? throw new InvalidOperationException($"Can not find {typeof(T).Name} instance");

    /// <summary>Makes this one the instance. Only needed for <see cref="Known"/>, or where a scene may hold two.</summary>
    public static T? Register(T? instance)
    {
        PerGame.Set(instance);
        return instance;
    }
}
