namespace Vostrel;

/// <summary>A bindable data asset. Assets are plain objects here, so it adds nothing to its base.</summary>
public abstract class BindableScriptableObject : BindableObject;
