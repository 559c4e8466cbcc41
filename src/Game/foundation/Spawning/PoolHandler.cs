public static partial class GameUtility
{
    /// <summary>Pooling of interface rows that are copies of one child object.</summary>
    public static partial class Pooling
    {
        /// <summary>
        /// A pool of copies of its own first child, for lists of interface rows. The most recently freed row
        /// is handed out first; showing it is the caller's business.
        /// </summary>
        public sealed class PoolHandler : Component
        {
            public readonly List<PoolComponent> pool = [];
            public readonly List<PoolComponent> busyPool = [];
            public Node? prefab;
            public Node? holder;
            public int index;

            public PoolComponent Get()
            {
                if (holder is null)
                {
                    holder = Node;
                    prefab = Node.Children[0];
                }
                PoolComponent component;
                if (pool.Count == 0)
                {
                    var copy = prefab!.Clone(holder);
                    copy.Name = prefab.Name + index;
                    index++;
                    component = copy.GetComponent<PoolComponent>()
                                ?? throw new InvalidOperationException($"{prefab.Name} has no pooled component");
                    component.poolHandler = this;
                }
                else
                {
                    component = pool[^1];
                    pool.RemoveAt(pool.Count - 1);
                }
                busyPool.Add(component);
                return component;
            }

            public void Release(PoolComponent poolComponent)
            {
                if (!busyPool.Remove(poolComponent)) return;
                pool.Add(poolComponent);
            }

            /// <summary>Frees every row at once, without switching any off.</summary>
            public void Clear()
            {
                busyPool.Reverse();
                pool.AddRange(busyPool);
                busyPool.Clear();
            }
        }
    }
}
