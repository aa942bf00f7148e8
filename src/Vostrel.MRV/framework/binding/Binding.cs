/*
 * Copies a value between two named properties, in the direction given by the mode. Bind looks up
 * both properties and stores them with their owners in a link, which the later copies and Unbind
 * rely on. A OneWay binding then listens to the source and copies at each matching change, while
 * OneWayToSource copies back once and afterwards only when UpdateSource is called.
 */
using System.Runtime.CompilerServices;

namespace Vostrel;

public enum BindingMode
{
    /// <summary>From source to target, following the source's changes.</summary>
    OneWay,

    /// <summary>From target to source, once when bound and whenever the owner asks.</summary>
    OneWayToSource,
}

/// <summary>Links one property of a source to one property of a target, both found by their exact names.</summary>
public sealed class Binding(string sourcePath, object target, string targetPath, IValueConverter? converter) : IBinding
{
    /// <summary>
    /// Stays OneWay, the enum's zero value, when a converter is passed in, since only the other
    /// constructor sets it.
    /// </summary>
    private readonly BindingMode mode;
    private Link? link;

    public Binding(string sourcePath, object target, string targetPath, BindingMode mode = BindingMode.OneWay)
        : this(sourcePath, target, targetPath, ValueConverterProvider.Instance.DefaultConverter) => this.mode = mode;

    public bool IsBinded => link is not null;

    public void Bind(object source)
    {
        Unbind();
        // A missing property is logged, not thrown. Unbind has already run, so the binding is then
        // left unbound instead of tied to its former source.
        if (PropertyAccessor.Find(source, sourcePath) is not { } from || PropertyAccessor.Find(target, targetPath) is not { } to)
        {
            Log.Error(Failure(source));
            return;
        }

        link = new Link(new End(source, from), new End(target, to));
        switch (mode)
        {
            case BindingMode.OneWay:
                // A source that cannot announce changes gets only the first copy. Listening starts
                // before that copy, so a change raised during it is followed too.
                if (source is INotifyPropertyChanged notifier)
                    notifier.PropertyChanged += OnSourceChanged;
                UpdateTarget();
                break;
            case BindingMode.OneWayToSource:
                UpdateSource();
                break;
            default:
                Log.Error($"Invalid mode {mode}", target);
                break;
        }
    }

    public void Unbind()
    {
        // The old source is known only through the link, so the handler must come off before the
        // link is cleared.
        if (mode == BindingMode.OneWay && link?.Source.Owner is INotifyPropertyChanged notifier)
            notifier.PropertyChanged -= OnSourceChanged;
        link = null;
    }

    public void UpdateTarget() => Copy(back: false);

    public void UpdateSource() => Copy(back: true);

    public override string ToString() => $"Binding ({RuntimeHelpers.GetHashCode(this):X8})";

    private string Failure(object source) =>
        $"Binding failed. source={source}, sourcePath={sourcePath}, target={target}, targetPath={targetPath}";

    private void OnSourceChanged(object sender, string? propertyName)
    {
        // A null name counts as a change of every property, so it triggers a copy as well.
        if (BindingUtility.IsExpectedSender(sender, link?.Source.Owner) && (propertyName is null || propertyName == sourcePath))
            UpdateTarget();
    }

    private void Copy(bool back)
    {
        if (link is not { } bound)
        {
            Log.Warning("Unbinded", target);
            return;
        }

        var (from, to) = back ? (bound.Target, bound.Source) : (bound.Source, bound.Target);
        // The pattern groups as (null or DefaultConverter), then the copy is tried. Properties of
        // one type, such as int to int, finish here; int to string returns false and goes on
        // through the boxed value below.
        if (converter is null or DefaultConverter && from.Property.TryCopy(from.Owner, to.Property, to.Owner))
            return;

        var value = from.Property.Get(from.Owner);
        // Only conversion errors are caught, and they are rethrown with both paths in the message.
        // Errors from reading or writing the properties pass through unchanged.
        try
        {
            if (converter is not null)
                value = back ? converter.ConvertBack(value, to.Property.Type) : converter.Convert(value, to.Property.Type);
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            throw new InvalidCastException($"{Failure(bound.Source.Owner)}: {error.Message}", error);
        }

        to.Property.Set(to.Owner, value);
    }

    private readonly record struct End(object Owner, PropertyAccessor Property);

    private readonly record struct Link(End Source, End Target);
}
