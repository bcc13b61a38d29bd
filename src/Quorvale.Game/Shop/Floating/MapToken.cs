using Quorvale.Game.Goals;

namespace Quorvale.Game.Shop;

/// <summary>
/// Something earned that lies on a map until it is tapped, as a key or a clover. It can be dragged anywhere and is kept
/// where it is let go; a tap spends it, and it is gone whether or not it found anything to do. Not while a lesson runs.
/// </summary>
public abstract class MapToken : Component, IFloater
{
    public const string POSITION = "Position";

    private const string TutorialFirst = "Please complete Tutorial first";

    private static readonly Vector3 Unplaced = new(0, 3, 0);

    /// <summary>A record without a position puts the token above the middle of the map.</summary>
    public void Init(Dictionary<string, object>? record) => SetData(record);

    public virtual void SetData(Dictionary<string, object>? record) =>
        Position = record.GetJObjectCast(POSITION, new CustomVector3(Unplaced)).GetVector();

    public virtual Dictionary<string, object> GetSaveData() => new() { [POSITION] = new CustomVector3(Position) };

    public void SyncPosition(Vector3 point) => Position = point;

    public void OnPointerDown()
    {
    }

    public void OnPointerUp() => SaveData();

    public void OnClick()
    {
        if (ITutorialManager.OfMap is { IsTutorialRunning: true })
        {
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show(TutorialFirst);
            return;
        }

        Spend();
        Forget();
        Object.Destroy();
    }

    /// <summary>Keeps the token as it is now in the map's record.</summary>
    protected abstract void SaveData();

    /// <summary>What a tap does with the token.</summary>
    protected abstract void Spend();

    /// <summary>Takes the token out of the map's record.</summary>
    protected abstract void Forget();
}

/// <summary>
/// The tokens of one kind on a map. A token's place in the list is its place in the map's saved list of them; the tokens
/// come back as the map opens.
/// </summary>
public abstract class MapTokenHelper<TSelf, TToken> : Manager<TSelf>
    where TSelf : MapTokenHelper<TSelf, TToken>
    where TToken : MapToken
{
    private readonly List<TToken> tokens = [];

    protected IReadOnlyList<TToken> Tokens => tokens;

    protected abstract Template<TToken> TokenTemplate { get; }

    /// <summary>Added to the point at which a token is earned.</summary>
    protected abstract Vector3 Offset { get; }

    public void SaveData(TToken token)
    {
        if (tokens.IndexOf(token) is var index and >= 0)
        {
            SaveRecord(index, token.GetSaveData());
        }
    }

    public void RemoveFromList(TToken token)
    {
        if (tokens.IndexOf(token) is var index and >= 0)
        {
            tokens.RemoveAt(index);
            RemoveRecord(index);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var record in Records())
        {
            var token = TokenTemplate.Create(Object);
            tokens.Add(token);
            token.Init(record);
        }
    }

    /// <summary>A token at the point, set up and saved at once; hidden until the caller shows it, if asked.</summary>
    protected TToken Place(Vector3 point, Action<TToken>? setUp = null, bool hidden = false)
    {
        var token = TokenTemplate.Create(Object);
        token.Position = point + Offset;
        setUp?.Invoke(token);
        tokens.Add(token);
        SaveData(token);
        if (hidden)
        {
            token.Object.SetActive(false);
        }

        return token;
    }

    protected abstract IEnumerable<Dictionary<string, object>> Records();

    protected abstract void SaveRecord(int index, Dictionary<string, object> record);

    protected abstract void RemoveRecord(int index);
}
