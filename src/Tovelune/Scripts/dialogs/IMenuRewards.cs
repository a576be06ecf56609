namespace Tovelune.Dialogs;

/// <summary>What the daily present dialog asks of the menu that opened it.</summary>
public interface IMenuRewards
{
    /// <summary>Shows the new gem count on the top bar.</summary>
    void UpdateTopBar();

    /// <summary>The fail effect and a warning alert with <paramref name="text"/>.</summary>
    void ErrorAlert(string text);

    /// <summary>Requests a rewarded ad for a reward kind (<see cref="Entities.Constants.RewardGift"/> for the present).</summary>
    void ShowReward(int rewardType);
}
