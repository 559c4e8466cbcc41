using Content.Rigs;
using Engine.Animation;

namespace Content.Trains;

/// <summary>
/// A train's cut-out rig, laid out from its art manifest: body with cab, chimney and cowcatcher, wheels
/// that turn, rods driven round by the crank pins, and the damage overlays and wreck as hidden slots.
/// "move" rolls and chugs; "idle" breathes at the station.
/// </summary>
public static class TrainRig
{
    /// <summary>Seconds for a big wheel to turn once at full speed.</summary>
    const float WheelTurn = 0.5f;

    /// <summary>Distance of the crank pin from the wheel's centre, in world units.</summary>
    const float Crank = 0.5f;

    public static SkeletonData Build(string trainId) => Rig.Build($"train/{trainId}", r =>
    {
        var manifest = ArtManifest.Load("train");
        r.Bone("root");
        foreach (var part in new[] { "body", "cab", "chimney", "cowcatcher" })
        {
            var p = manifest.Get($"{trainId}_{part}");
            r.Part(part, $"train/{p.Name}", parent: p.Parent is null ? "root" : "body", x: p.Attach.X, y: p.Attach.Y, order: p.Z);
        }
        for (var level = 1; level <= 3; level++)
        {
            var p = manifest.Get($"{trainId}_damage_{level}");
            r.Bone($"damage_{level}", parent: "body", x: p.Attach.X, y: p.Attach.Y);
            r.Slot($"damage_{level}", $"train/{p.Name}", order: p.Z, hidden: true);
        }
        var wreck = manifest.Get($"{trainId}_wreck");
        r.Bone("wreck", parent: "root", x: wreck.Attach.X, y: wreck.Attach.Y);
        r.Slot("wreck", $"train/{wreck.Name}", order: wreck.Z, hidden: true);
        var wheels = new List<string>();
        foreach (var kind in new[] { "wheel_big", "wheel_small" })
        {
            var p = manifest.Get($"{trainId}_{kind}");
            var at = new List<Vector2> { p.Attach };
            at.AddRange(p.Copies);
            for (var i = 0; i < at.Count; i++)
            {
                var name = $"{kind}_{i}";
                r.Part(name, $"train/{p.Name}", parent: "root", x: at[i].X, y: at[i].Y, order: p.Z);
                wheels.Add(name);
            }
        }
        foreach (var rod in new[] { "rod_side", "rod" })
        {
            var p = manifest.Get($"{trainId}_{rod}");
            r.Part(rod, $"train/{p.Name}", parent: "root", x: p.Attach.X, y: p.Attach.Y, order: p.Z);
        }
        r.Anim("move", a =>
        {
            foreach (var w in wheels) a.Spin(w, w.StartsWith("wheel_small", StringComparison.Ordinal) ? WheelTurn * 0.66f : WheelTurn);
            Crankpin(a, "rod_side", 0f);
            Crankpin(a, "rod", 0f);
            a.Bob("body", 0.05f, WheelTurn / 2).Squash("chimney", 0.06f, WheelTurn / 2).Length(WheelTurn * 2);
        });
        r.Anim("idle", a => a.Bob("body", 0.03f, 1.2f).Squash("chimney", 0.04f, 1.2f));
        r.Anim("die", a => a.Show(0f, "wreck").Hide(0f, "body").Hide(0f, "cab").Hide(0f, "chimney").Hide(0f, "cowcatcher"));
        r.Mix("idle", "move", 0.3f);
    });

    /// <summary>Drives a rod's end round the crank pin's circle, counter-clockwise like the wheels when rolling left.</summary>
    static void Crankpin(ClipBuilder a, string bone, float phase)
    {
        const int steps = 16;
        Span<(float, float, float)> keys = stackalloc (float, float, float)[2 * steps + 1];
        for (var i = 0; i <= 2 * steps; i++)
        {
            var t = i * WheelTurn / steps;
            var angle = (i / (float)steps + phase) * MathF.Tau;
            keys[i] = (t, Crank * MathF.Cos(angle) - Crank, Crank * MathF.Sin(angle));
        }
        a.Move(bone, Ease.Linear, keys);
    }
}
