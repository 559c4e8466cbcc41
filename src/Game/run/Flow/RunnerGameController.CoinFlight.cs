public partial class RunnerGameController
{
    readonly Stack<CoinFlight> idleFlights = new();

    /// <summary>
    /// One coin orb's trip from a defeated enemy to the gunner: asked of the pool, launched when handed out, and
    /// paid on arrival. Kept for the next orb once it has paid, so that a kill makes no closures for its coins.
    /// </summary>
    sealed class CoinFlight
    {
        RunnerGameController? run;
        Node? from;
        Character? gunner;
        float value;
        readonly Action<CoinOrb> arrived;

        CoinFlight() => arrived = Arrived;

        public static void Send(RunnerGameController run, ObjectSpawner spawner, Node from, Character gunner, float value)
        {
            var flight = run.idleFlights.TryPop(out var kept) ? kept : new CoinFlight();
            flight.run = run;
            flight.from = from;
            flight.gunner = gunner;
            flight.value = value;
            spawner.Get(CoinOrbTemplate, default, flight, launch);
        }

        static readonly Action<Node, Vector3, object?> launch = static (node, _, with) =>
        {
            var flight = (CoinFlight)with!;
            node.GetComponent<CoinOrb>()?.SetUp(flight.from!, flight.gunner!.GetMidTransform(), Rng.Shared.Range(0.7f, 1f), flight.arrived);
        };

        void Arrived(CoinOrb orb)
        {
            var (paying, to, coins) = (run!, gunner!, value);
            run = null;
            from = null;
            gunner = null;
            paying.idleFlights.Push(this);
            paying.CollectCoin(to, coins);
        }
    }
}
