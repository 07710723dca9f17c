using PearlLane.Game.Core;
using PearlLane.Game.Frontend;
using PearlLane.Game.Management;

namespace PearlLane.Playtest.Soaking;

/// <summary>
/// Keeps a ledger while a day is open, works out from how the day closes what the next load must bring back, and holds that load to
/// it. It only looks, so it is right whoever is playing and however.
/// </summary>
public sealed class Auditor
{
    private Ledger? ledger;
    private PlayerDataManager? audited;
    private bool wasLoading;
    private ShopState? morning;
    private ShopState? lastSaved;
    private ShopState? restarted;

    public static bool IsShopOpen => App.IsRunning && PlayerDataManager.instance is { IsDayOpen: true };

    public bool IsWatching => ledger is not null;

    /// <summary>How things stood when the player last went home.</summary>
    public ShopState? LastEvening { get; private set; }

    public int LoadsChecked { get; private set; }

    public int Restarts { get; private set; }

    public void Watch()
    {
        if (!App.IsRunning) return;

        // A day opens under the last moments of the overlay, so it is only the overlay's coming that tells of leaving.
        var isLoading = LoadingScreenManager.instance.isInLoadingScreen;
        var isLeaving = isLoading && !wasLoading;
        wasLoading = isLoading;

        ledger?.Watch();
        if (ledger is not null && (isLeaving || !PlayerDataManager.instance.IsDayOpen)) Close();
        else if (PlayerDataManager.instance is { IsDayOpen: true } shop && shop != audited) Open(shop);
    }

    public void CheckStock() => ledger?.CheckStock();

    private void Open(PlayerDataManager shop)
    {
        var loaded = ShopState.Read();

        // A restart holds until the next whole save, so every start before it comes back to the morning, even after a window that
        // closed unsaved. Only a first day left before its first order forgets it, and that brings back the save as it is.
        if (((GlobalVariablesManager.isRestartingDayFromPause ? restarted : null) ?? lastSaved) is { } expected)
        {
            var wrong = loaded.DifferencesFrom(expected);
            if (wrong.Count > 0) throw new GameFaultException($"The load went wrong:\n{string.Join('\n', wrong)}");
            LoadsChecked++;
        }
        if (morning?.Day != loaded.Day) morning = loaded;
        lastSaved ??= loaded with { Seed = null };
        (audited, ledger) = (shop, new Ledger(loaded.Day));
        ledger.Watch();
        App.Scenes.Root.Instantiate(root => root.Child("Auditor").Add(new QuitWatch(this)).Node);
    }

    private void Close(bool isUnderOverlay = false)
    {
        ledger!.Watch();
        var now = ShopState.Read() with
        {
            Cents = ledger.CentsToKeep,
            Level = ledger.ProgressToKeep.Level,
            Experience = ledger.ProgressToKeep.Experience,
            Earned = ledger.EarningsToKeep,
            PaymentSpent = ledger.PaymentSpentToKeep,
        };
        if (PlayerDataManager.instance.IsDayOpen)
        {
            if (!isUnderOverlay && !ComputerManager.IsBeforeFirstOrder) (lastSaved, restarted) = (now.Continued(), null);
        }
        else if (now.Day != ledger.Day)
        {
            (lastSaved, restarted) = ((LastEvening = now).NextMorning(), null);
        }
        else
        {
            (restarted, Restarts) = (morning!.Restarted(lastSaved!, now.Seed), Restarts + 1);
            lastSaved = lastSaved!.NextMorning() with { Seed = now.Seed };
        }
        ledger = null;
    }

    /// <summary>
    /// The scene is gone by the end of the frame in which the window closes. An overlay that comes in that same frame is a leaving
    /// seen too late, such as a quit to the menu, which saved as it began; only one that was up already hides the day from the save.
    /// </summary>
    private sealed class QuitWatch(Auditor auditor) : Component
    {
        protected override void OnQuit()
        {
            if (auditor.IsWatching) auditor.Close(isUnderOverlay: auditor.wasLoading);
        }
    }
}
