/*
 * Checks what the train does when a weapon is changed: a main gun replaces the mounted model and
 * the weapon in use, a support gun changes neither. It uses the rig with the full game content,
 * because the gun ids come from the real catalogue.
 */
namespace Game.Tests.Combat;

public class TrainGunTests
{
    [Fact]
    public void A_new_main_gun_replaces_the_mounted_model_and_a_support_gun_leaves_it()
    {
        using var rig = ContentTests.Rig();
        var node = new Node("Train");
        var mount = new Node("mount", node);
        var train = node.AddComponent(new Train { gunMounter = mount, midTransform = node, shootPoints = [node] });
        rig.Host.Frames(1);
        var guns = CatalogueJson.LoadGuns().items;
        var main = guns.Where(g => g.category == MergeCore.Category.MachineGun).Select(g => g.id!).Take(2).ToArray();
        var support = guns.First(g => g.category == MergeCore.Category.Gun).id!;
        var inventory = new DataManagement.Inventory();

        // Changes the main gun and runs frames until a different model is mounted, since the
        // change finishes later than the call. If none ever was, the exception carries the last
        // log lines.
        MachineGunBase Mounted(string id)
        {
            var before = train.machineGun;
            train.OnChangeWeapon(inventory, new DataManagement.Item(id, 1), MergeCore.Category.MachineGun, 0);
            // The gun's sounds are made on workers, so the mount may wait for them as well as for frames.
            for (var i = 0; i < 2000 && (train.machineGun == before || train.machineGun is null); i++)
            {
                rig.Host.Frames(1);
                // After about 60 frames each step also sleeps 2 ms of real time for the sound
                // workers, which limits the whole wait to roughly four seconds plus the frames.
                if (i > 60) Thread.Sleep(2);
            }
            rig.Seconds(0.2f);
            return train.machineGun ?? throw new InvalidOperationException("no gun mounted: " + string.Join(" | ", Log.LastLines(3)));
        }

        var first = Mounted(main[0]);
        var second = Mounted(main[1]);
        Assert.False(first.Exists(), "the old model is gone");
        Assert.Same(mount, second.Node.Parent);
        Assert.Equal(Vector2.Zero, new Vector2(second.Node.LocalPosition.X, second.Node.LocalPosition.Y));
        Assert.Equal(main[1], train.weapons.Single().title);
        // The mounted gun's muzzle takes precedence over the shoot point given to the train above.
        Assert.Same(second.muzzlePlace, train.GetShootPoint());

        train.OnChangeWeapon(inventory, new DataManagement.Item(support, 1), MergeCore.Category.Gun, 0);
        // Time for a wrongly started mount to show itself.
        rig.Seconds(1f);
        Assert.Same(second, train.machineGun);
        Assert.Equal(main[1], train.weapons.Single().title);
    }
}
