public partial class GameConfig
{
    /// <summary>Per-stage scaling of enemies; the stat rows of the spawn tables have this form.</summary>
    public struct EnemySpawnConfig
    {
        public int from;
        public int to;
        public float enemyPointMuliply;
        public float bossPointMuliply;
        public float enemyDamageMultiply;
        public float enemyCoinMultiply;
    }

    /// <summary>The base values of one enemy, boss or trap.</summary>
    public class EnemyData
    {
        public int id;
        public int point;
        public int coin;
        public int damage;
        public float speed = 1;
        public RangeValue? totalSpawn;
    }

    /// <summary>An area where enemies appear: offsets from the spawn point.</summary>
    public class EnemySpawnPlace
    {
        public int id;
        public RangeFloatValue? x;
        public RangeFloatValue? y;

        public EnemySpawnPlace() { }

        public EnemySpawnPlace(int id, RangeFloatValue x, RangeFloatValue y)
        {
            this.id = id;
            this.x = x;
            this.y = y;
        }
    }

    /// <summary>The enemy records, their movement patterns and spawn places, with lookups by id built on first use.</summary>
    public class EnemyConfig
    {
        public int enemyArmorPoint = 50;
        public EnemyData[]? enemies;
        public EnemyData[]? traps;
        public EnemyData[]? bosses;
        public float delayShowDamage;
        public EnemyMovePattern[]? movePatterns;
        public EnemySpawnPlace[]? spawnPlaces;

        Dictionary<int, EnemyMovePattern>? dataMovePattern;
        Dictionary<int, EnemySpawnPlace>? dataSpawnPlace;
        Dictionary<int, EnemyData>? dataDictionary;

        /// <summary>The enemy or boss with the id (traps are not included), or null.</summary>
        public EnemyData? Get(int id)
        {
            dataDictionary ??= ById([.. enemies ?? [], .. bosses ?? []], e => e.id);
            return dataDictionary.GetValueOrDefault(id);
        }

        public EnemyMovePattern? GetMovePattern(int id)
        {
            dataMovePattern ??= ById(movePatterns ?? [], p => p.id);
            return dataMovePattern.GetValueOrDefault(id);
        }

        public EnemySpawnPlace? GetSpawnPlace(int id)
        {
            dataSpawnPlace ??= ById(spawnPlaces ?? [], p => p.id);
            return dataSpawnPlace.GetValueOrDefault(id);
        }

        public int GetSize() => 29;

        // Patterns and places are authored in the data; these have nothing to generate.
        public void GeneratePattern() { }

        public void GenerateSpawnPoint() { }

        // A duplicate id fails the lookup, as it would make the data ambiguous.
        static Dictionary<int, T> ById<T>(T[] items, Func<T, int> id)
        {
            var map = new Dictionary<int, T>();
            foreach (var item in items) map.Add(id(item), item);
            return map;
        }
    }
}
