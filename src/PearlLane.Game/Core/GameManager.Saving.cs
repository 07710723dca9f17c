namespace PearlLane.Game.Core;

// The saves that the day is left by, and the question that the player is asked when the disk refuses one.
public sealed partial class GameManager
{
    private Action? leaveWhenSaved;

    /// <summary>"Try again?" Yes writes again, no leaves without the save. It stands over every other screen.</summary>
    public required Node Popup_SaveFailed { get; init; }

    /// <summary>
    /// Saves, then leaves the day by <paramref name="leave"/>. When the disk refuses, the player hears of it before the day is gone,
    /// while the last save is still whole, and may make room and try again, or leave without it.
    /// </summary>
    public void SaveAllDataThenLeave(bool isEndOfDay, Action leave)
    {
        PlayerDataManager.instance.SaveAllData(isEndOfDay);
        LeaveWhenSaved(leave);
    }

    public void OnClickButton_SaveFailed_YES()
    {
        CloseSaveFailedQuestion();
        App.Saves.WriteAgain();
        LeaveWhenSaved(leaveWhenSaved!);
    }

    public void OnClickButton_SaveFailed_NO()
    {
        CloseSaveFailedQuestion();
        var leave = leaveWhenSaved!;
        leaveWhenSaved = null;
        leave();
    }

    /// <summary>A window closed while the question stands gets the last try.</summary>
    protected override void OnQuit()
    {
        if (leaveWhenSaved is not null) App.Saves.WriteAgain();
    }

    private void LeaveWhenSaved(Action leave)
    {
        if (!App.Saves.IsUnwritten)
        {
            leaveWhenSaved = null;
            leave();
            return;
        }

        // Told now, so the toast does not tell it again in the next day's free play.
        App.Saves.TakeTrouble();
        leaveWhenSaved = leave;
        Popup_SaveFailed.SetActive(true);
        AudioManager.instance.Error.Play();
    }

    private void CloseSaveFailedQuestion()
    {
        AudioManager.instance.Click_Select.Play();
        Popup_SaveFailed.SetActive(false);
    }
}
