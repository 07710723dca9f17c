/*
 * Compares a phone run with and without the play test mark: its adverts, its delivery time and the
 * experience one order earns.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Management.Ordering;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Tests.Game.DevTools;

public sealed class PlayTestMarkerTests
{
    [Theory]
    [InlineData(false, 15, 100)]
    [InlineData(true, 10, 500)]
    public void A_play_test_on_a_phone_has_no_adverts_and_quicker_progress(bool isPlaytest, float deliverySeconds, float orderExp)
    {
        using var play = SavedGames.Open("Start", day: 2, new Device { IsPhone = true, IsPlaytest = isPlaytest });
        play.Click("Yes");
        play.StartFromMenu("Continue");
        // Both values flip together: without the mark adverts are initialised and shown, with it
        // neither is so.
        Assert.Equal((!isPlaytest, !isPlaytest), (App.Adverts.IsInitialized, play.Texts().Contains("Advert")));
        Assert.Equal(deliverySeconds, DeliveryManager.instance.DefaultDeliveryTime);

        play.TreatNextCustomer();
        Assert.Equal(orderExp, PlayerDataManager.instance.CurrentShopExp);
    }
}
