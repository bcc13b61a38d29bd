namespace Quorvale.Game.Goals;

/// <summary>Asks the player to sign in. Once they have, any report completes it.</summary>
[JsonKind("login")]
public sealed class LoginQuest : BaseQuest
{
    public QuestType questType = QuestType.LoginQuest;
    public LoginType loginType;

    private bool IsLoggedIn => LoginManager.Instance.IsLoggedIn(loginType);

    public override bool Handles(QuestConfig config) => config.QuestType == questType;

    public override bool IsValid(QuestConfig config) => Handles(config) && !IsLoggedIn;

    public override List<QuestConfig> IsCompleteQuest(int itemID, int itemLevel) => TakeCompleted(QuestType.LoginQuest, _ => IsLoggedIn);
}
