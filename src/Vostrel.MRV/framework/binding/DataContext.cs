/*
 * Holds a list of bindings and one source, and keeps the two in step. Changing the source unbinds
 * the whole list before binding it to the new value, while a binding added later is bound at once
 * if a source is present.
 */
using System.Runtime.CompilerServices;

namespace Vostrel;

/// <summary>Gives its source to the binders on its node and beneath it, down to the next data context.</summary>
public sealed class DataContext : Component, IDataContext
{
    private readonly List<IBinding> bindingList = [];

    public object? Source
    {
        get;
        set
        {
            // Cleared first, so a binding added while the old ones unbind is not bound to the
            // outgoing source.
            field = null;
            foreach (var binding in bindingList.ToArray())
                binding.Unbind();

            field = value;

            // Binding runs the binders' effects, and those may take bindings away or change the source again.
            foreach (var binding in bindingList.ToArray())
            {
                // If binding the first of three sets another source, the nested call binds all
                // three to it, and this check then stops the outer loop from putting the last two
                // back on the old one.
                if (value is not null && field == value && bindingList.Contains(binding))
                    binding.Bind(value);
            }
        }
    }

    public bool IsBinded => Source is not null;

    public IReadOnlyList<IBinding> BindingList => bindingList;

    public void AddBinding(IBinding? binding)
    {
        if (binding is null)
            return;
        if (bindingList.Contains(binding))
        {
            Log.Warning($"Binding {binding} is already added.");
            return;
        }

        // Listed before it is bound, so a binding that is removed by its own effects is found in
        // the list.
        bindingList.Add(binding);
        if (Source is not null)
            binding.Bind(Source);
    }

    public void AddBinding(IEnumerable<IBinding> bindings)
    {
        foreach (var binding in bindings)
            AddBinding(binding);
    }

    public void RemoveBinding(IBinding? binding)
    {
        if (binding is null)
            return;
        if (bindingList.Remove(binding))
            binding.Unbind();
        else
            Log.Warning($"Unknown binding {binding}.");
    }

    public void RemoveBinding(IEnumerable<IBinding> bindings)
    {
        foreach (var binding in bindings)
            RemoveBinding(binding);
    }

    public override string ToString() => $"DataContext ({RuntimeHelpers.GetHashCode(this):X8})";
}
