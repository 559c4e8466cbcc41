public partial class EnemyGenerator
{
    readonly Stack<LeaveWatch> idleWatches = new();

    /// <summary>
    /// Watches one listed life of an enemy until it ends, and unlists an enemy switched off without dying: it pays
    /// nothing but no longer holds the wave. The test runs at every update point, in order among the other waits,
    /// as a waiting task's would; ended watches are kept for the next life, so a spawn makes no task or closure.
    /// </summary>
    sealed class LeaveWatch
    {
        EnemyGenerator? generator;
        Character? enemy;
        int listing;
        readonly Func<bool> over;
        readonly Action end;

        LeaveWatch()
        {
            over = Over;
            end = End;
        }

        public static void Start(EnemyGenerator generator, Character enemy, int listing)
        {
            var watch = generator.idleWatches.TryPop(out var kept) ? kept : new LeaveWatch();
            watch.generator = generator;
            watch.enemy = enemy;
            watch.listing = listing;
            Wait.Until(watch.over).UnsafeOnCompleted(watch.end);
        }

        bool Over() => generator!.destroyed || !generator.IsListed(enemy!, listing) || !enemy!.Node.Exists() || !enemy.Node.ActiveSelf;

        void End()
        {
            var (watcher, watched, life) = (generator!, enemy!, listing);
            generator = null;
            enemy = null;
            watcher.idleWatches.Push(this);
            try
            {
                if (!watcher.destroyed && watcher.IsListed(watched, life)) watcher.Unlist(watched);
            }
            catch (Exception e) { Tasks.Report(e); }
        }
    }
}
