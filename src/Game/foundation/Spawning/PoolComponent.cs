public static partial class GameUtility
{
    public static partial class Pooling
    {
        /// <summary>Base of pooled interface rows: a row that is switched off or destroyed goes back to its pool.</summary>
        public abstract class PoolComponent : Component
        {
            public PoolHandler? poolHandler;

            public void OnInitialized(PoolHandler handler) => poolHandler = handler;

            protected override void OnDestroy() => poolHandler?.Release(this);

            protected override void OnDisable() => poolHandler?.Release(this);
        }
    }
}
