/*
 * Keeps the idle copies of one template in a queue, under a parent node of their own. Join must
 * come first, as making or releasing copies needs the owning pool. AddInstance makes a copy and
 * stores it through SetPooledObject, GetPooledObject takes one out, and SetPooledObject takes it
 * back. The pool's instanceDictionary maps a copy, idle or in use, to this config.
 */
namespace Vostrel.MRV;

public sealed partial class ObjectPool
{
    /// <summary>How one template is pooled, and its idle copies.</summary>
    public sealed class TemplateConfig(Func<Node> template)
    {
        private readonly Queue<Node> freeQueue = new();
        private readonly Node parentNode = new(template.Method.Name);
        private ObjectPool? owner;

        public Func<Node> Template { get; } = template;

        public int PreloadNumber { get; init; } = 20;

        /// <summary>Whether a new copy is made when none is idle.</summary>
        public bool WillGrow { get; init; } = true;

        /// <summary>The most idle copies that are kept; 0 is no limit.</summary>
        public int PoolCapacity { get; init; }

        private ObjectPool Owner => owner ?? throw new InvalidOperationException("The template is in no pool yet.");

        public Node? GetPooledObject()
        {
            if (freeQueue.Count == 0 && WillGrow)
                AddInstance();
            // An empty queue that may not grow yields null. A copy comes out still switched off,
            // as SetPooledObject left it.
            if (freeQueue.TryDequeue(out var copy))
                copy.SetParent(null);
            return copy;
        }

        public void SetPooledObject(Node copy)
        {
            // A copy queued twice would be handed to two users at once.
            if (copy.IsDestroyed || freeQueue.Contains(copy))
                return;
            copy.Active = false;
            copy.SetParent(parentNode);
            copy.LocalPosition = Vector3.Zero;
            // With a capacity of 5 and 5 already idle, the returned copy is forgotten by the pool
            // and destroyed.
            if (PoolCapacity > 0 && freeQueue.Count >= PoolCapacity)
            {
                Owner.instanceDictionary.Remove(copy);
                copy.Destroy();
            }
            else
            {
                freeQueue.Enqueue(copy);
            }
        }

        public void AddInstance()
        {
            var copy = Template();
            parentNode.Name = copy.Name;
            // Entered before it is stored, because SetPooledObject removes the entry again when
            // the queue is full.
            Owner.instanceDictionary.Add(copy, this);
            SetPooledObject(copy);
        }

        public void ReleaseAllInstance()
        {
            // Only idle copies go to the pool's releaseQueue; those in use keep their entries.
            while (freeQueue.TryDequeue(out var copy))
            {
                Owner.instanceDictionary.Remove(copy);
                Owner.releaseQueue.Enqueue(copy);
            }
        }

        public void Preload()
        {
            for (var i = 0; i < PreloadNumber; i++)
                AddInstance();
        }

        internal void Join(ObjectPool pool)
        {
            owner = pool;
            parentNode.SetParent(pool.FreeNode ?? pool.Node);
        }
    }
}
