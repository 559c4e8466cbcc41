/*
 * Pairs each address with a builder passed as a method group, so registering builds nothing by
 * itself. The coin, key and magnet take their addresses from PickupTemplates but their builders
 * from TrackPickups, so a change may touch both classes.
 */
namespace Content.Cards;

/// <summary>Registers the card screen, the pick-ups and the orbs by address.</summary>
public static class CardContent
{
    public static void Register()
    {
        Registry.Template(CardScreen.Address, CardScreen.Build);
        Registry.Template(PickupTemplates.PointOrbAddress, PickupTemplates.PointOrb);
        Registry.Template(PickupTemplates.CoinOrbAddress, PickupTemplates.CoinOrb);
        Registry.Template(PickupTemplates.ItemOrbAddress, PickupTemplates.ItemOrb);
        Registry.Template(PickupTemplates.CollectorAddress, PickupTemplates.Collector);
        Registry.Template(PickupTemplates.CoinAddress, TrackPickups.Coin);
        Registry.Template(PickupTemplates.KeyAddress, TrackPickups.Key);
        Registry.Template(PickupTemplates.MagnetAddress, TrackPickups.Magnet);
    }
}
