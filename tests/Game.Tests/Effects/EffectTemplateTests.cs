/*
 * Checks the effect templates against the ids in asked. The theory starts one effect per id in the
 * form its entry names, looks closer at a few ids, then runs 150 frames to see it end. The last
 * test compares the pool's prefab list with the same ids, so an id added to or dropped from the
 * templates needs the same change in asked.
 */
using Content.Effects;
using Engine.Rendering;

namespace Game.Tests.Effects;

public class EffectTemplateTests
{
    /// <summary>Every effect id the game asks for.</summary>
    static readonly int[] asked = [1, 2, 3, 4, 6, 8, 10, 11, 12, 13, 18, 19, 20, 21, 22, 25, 26, 27, 29, 30, 31, 32, 33, 34, 35, 37, 39, 40, 41, 48, 49, 50, 52, 53, 54];

    public static TheoryData<int> Ids => [.. asked];

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_effect_id_starts_with_the_form_its_callers_use_and_ends_by_itself(int id)
    {
        using var rig = new EffectRig();
        // Used by the Mesh form alone, which starts from a sprite renderer instead of a position.
        var boss = new Node("Boss").AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get("fx/puff") });
        // Single throws when an id has no entry or more than one, so a duplicate fails here too.
        var form = EffectPool.Entries.Single(e => e.Id == id).Form;
        var effect = rig.Get(id, e => _ = form switch
        {
            EffectPool.Form.Text => e.Active(Vector3.Zero, "-7"),
            EffectPool.Form.Rectangle => e.Active(Vector3.Zero, new Vector2(2, 3)),
            EffectPool.Form.Mesh => e.Active(boss),
            _ => e.Active(Vector3.Zero),
        });
        Assert.True(effect.IsUsing(), $"effect {id} did not start");
        Assert.Equal(rig.Pool.Node, effect.Node.Parent);
        switch (id)
        {
            case 10: Assert.IsAssignableFrom<BattleEffectText>(effect); break;
            case 11: Assert.IsType<NormalEffect>(effect); break;
            case 20 or 21:
                // Every system emits from the rectangle standing on the position.
                Assert.All(Assert.IsType<EffectPackHandler>(effect).psList, ps =>
                {
                    // The rectangle asked for is 2 wide and 3 high. Its centre is raised by half
                    // the height, 3 / 2 = 1.5, which puts the lower edge on the position.
                    Assert.Equal(new Vector3(2, 3, 0), ps.Shape.Scale);
                    Assert.Equal(new Vector3(0, 1.5f, 0), ps.Shape.Position);
                });
                break;
        }

        rig.Frames(150);
        // The burning wreck lasts until the train ends it; everything else ends by itself.
        if (id == 25)
        {
            Assert.True(effect.IsUsing());
            // Ended by hand, so the check below holds for this id as well.
            effect.Deactive();
        }
        Assert.False(effect.IsUsing(), $"effect {id} never ended");
    }

    [Fact]
    public void The_pool_has_a_template_at_every_id_and_none_elsewhere()
    {
        using var rig = new EffectRig();
        var ids = asked.ToHashSet();
        var refs = rig.Pool.prefabRefs;
        // The index in the list is the effect id, so a gap such as 5 must hold a reference that is
        // unset or not registered.
        for (var i = 0; i < refs.Count; i++)
            Assert.Equal(ids.Contains(i), refs[i].IsSet && Registry.Contains(refs[i].Address));
        // The loop visits only the entries that exist; a list ending before the highest id, 54,
        // would otherwise pass unnoticed.
        Assert.True(refs.Count > ids.Max());
    }
}
