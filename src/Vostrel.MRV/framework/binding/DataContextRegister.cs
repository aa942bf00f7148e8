namespace Vostrel;

/// <summary>Asks the binding manager to feed the data context on its node with the source of a name.</summary>
public sealed class DataContextRegister(string requiredSource) : Component
{
    protected override void OnWake()
    {
        if (Node.Get<IDataContext>() is not { } dataContext)
        {
            Log.Error("No data context", this);
            return;
        }

        Destroyed += () => BindingManager.Instance.RemoveDataContext(dataContext);
        BindingManager.Instance.AddDataContext(dataContext, requiredSource);
    }
}
