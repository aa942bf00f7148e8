namespace Vostrel;

/// <summary>Ties the slider on its node to a number property, both ways.</summary>
public sealed class SliderBinder(string sourcePath) : Binder
{
    protected override void CreateBindings()
    {
        var slider = Node.Require<Slider>();
        var push = PushBack<float>(Follow(sourcePath, nameof(slider.Value), slider));
        this.Listen(() => slider.ValueChanged += push, () => slider.ValueChanged -= push);
    }
}
