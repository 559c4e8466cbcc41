using System.Globalization;

public partial class GameConfig
{
    /// <summary>
    /// A movement pattern: a chain of cubic Bezier routes that an enemy follows over a course of time 0 to 1,
    /// each route taking an equal share of it.
    /// </summary>
    public class EnemyMovePattern
    {
        public int id;
        public bool loop;
        public float activeDelay = 1.5f;
        public float speed = 0.5f;
        public EnemyMoveRoute[]? enemyMoveRoutes;

        public EnemyMovePattern() { }

        /// <summary>Shares the other pattern's routes, with its own looping.</summary>
        public EnemyMovePattern(EnemyMovePattern other, bool loop)
        {
            enemyMoveRoutes = other.enemyMoveRoutes;
            activeDelay = other.activeDelay;
            speed = other.speed;
            id = other.id;
            this.loop = loop;
        }

        /// <summary>
        /// A pattern read from one laid out in a scene: its id is the second word of the template's name
        /// ("Pattern 7"), and it has one route per route component under it, in their order.
        /// </summary>
        public EnemyMovePattern(MovePattern templatePattern)
        {
            var words = templatePattern.Node.Name.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            id = words.Length > 1 && int.TryParse(words[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new FormatException($"The move pattern '{templatePattern.Node.Name}' has no number as its second word");
            activeDelay = templatePattern.activeDelay;
            speed = templatePattern.speed;
            enemyMoveRoutes = [.. templatePattern.Routes.Select(route => new EnemyMoveRoute(route.GetPoints()))];
        }

        public Vector2 Evaluate(float time, bool loop)
        {
            var routes = enemyMoveRoutes!;
            var n = routes.Length;
            var share = 1f / n;
            var k = (int)(time / share);
            var c = loop ? k % n : Math.Min(k, n - 1);
            var u = Math.Min(1f, (time - c * share) * n % n);
            return routes[c].Evaluate(u);
        }

        public bool IsEnded(float time, bool loop) =>
            !loop && (int)(time / (1f / enemyMoveRoutes!.Length)) >= enemyMoveRoutes.Length;
    }

    /// <summary>One cubic Bezier route of four control points.</summary>
    public class EnemyMoveRoute
    {
        public Vector[]? points;
        Vector2 temp;

        public EnemyMoveRoute() { }

        public EnemyMoveRoute(IReadOnlyList<Vector2> controlPoints) =>
            points = [.. controlPoints.Select(p => new Vector(p.X, p.Y, 0))];

        public Vector2 Evaluate(float time)
        {
            var p = points!;
            var v = 1 - time;
            float b0 = v * v * v, b1 = 3 * v * v * time, b2 = 3 * v * time * time, b3 = time * time * time;
            temp = new Vector2(
                b0 * p[0].x + b1 * p[1].x + b2 * p[2].x + b3 * p[3].x,
                b0 * p[0].y + b1 * p[1].y + b2 * p[2].y + b3 * p[3].y);
            return temp;
        }
    }
}
