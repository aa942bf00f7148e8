namespace Vostrel.MRV;

/// <summary>Something on a block that a walker's touch sets off and uses up.</summary>
public abstract class TouchItem : Component, ITriggerListener
{
    protected SpriteRenderer? spriteRender => Node.GetInChildren<SpriteRenderer>();

    public void Kill() => Node.Active = false;

    public void ResetItem() => Node.Active = true;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tag.Player)
            return;
        OnTouched(other.Node);
        Kill();
    }

    protected abstract void OnTouched(Node walker);
}
