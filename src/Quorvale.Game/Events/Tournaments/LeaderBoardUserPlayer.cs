namespace Quorvale.Game.Events;

/// <summary>The player's own entry in a field: the profile's name and picture, and the points of the running tournament.</summary>
[JsonKind("user")]
public sealed class LeaderBoardUserPlayer : BaseLeaderBoardPlayer
{
    public override string GetPlayerName() => PlayerProfileManager.Current?.Username ?? PlayerProfileManager.DEFAULT_USERNAME;

    public override Picture? GetPlayerProfile() => PlayerProfileManager.Current?.GetPictureRender(PlayerProfileManager.ChosenPicture);

    // The running tournament's own record, which a deed has counted already; the stored one may lag behind.
    public override int GetCurrentPoint(int eventId) =>
        LeaderBoardManager.Current?.GetLeaderBoard(eventId)?.rewardProgressData.curruntPoint ?? 0;

    public override bool IsUserPlayer() => true;

    public override bool IsSeasonalPassBuy() => SeasonalEventManager.Current is { } seasons && seasons.IsSeasonalEventRunning() && seasons.IsGoldenTicketBuy();
}
