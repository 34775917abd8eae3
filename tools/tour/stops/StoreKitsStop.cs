namespace Drovanite.Tools;

/// <summary>The scenes that try out the two store kits. Neither is part of the game.</summary>
sealed class StoreKitsStop : IStop
{
    public void Visit(Tour tour)
    {
        var player = tour.Start(BuyableStoreScene.Setup);
        ShootAfter("kit-buyables", "Charms/Star", "Charms/Star", "Charms/Bolt");
        ShootAfter("kit-buyables-cars", "Other tab", "Cars/Coupe", "Cars/Coupe");

        player = tour.Start(MerchScene.Setup);
        ShootAfter("kit-merchandise", "List/Coupe");
        ShootAfter("kit-merchandise-stickers", "Buy", "List/Coupe", "Tab");

        void ShootAfter(string picture, params string[] taps)
        {
            foreach (string target in taps) player.Tap(target);
            player.Wait(1);
            tour.Shoot(picture);
        }
    }
}
