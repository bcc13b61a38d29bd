using Quorvale.Engine.Physics;

namespace Quorvale.Game.Shop;

/// <summary>A balloon over a map. It comes down to its floating height and then bobs; what it offers is up to its kind.</summary>
public abstract class Balloon : Flyer
{
    private const string BALLOONPOSITION = "position";
    private const float SunkHeight = 0.1f;
    private const float SinkRate = 0.5f;
    private const float BobSeconds = 5;

    private static readonly Vector2 minMaxHeight = new(0.2f, 0.35f);

    public virtual void InitWithItem(int itemId, int itemLevel)
    {
    }

    /// <param name="data">What <see cref="GetSaveData"/> gave.</param>
    public virtual void Init(Dictionary<string, object> data) => Position = data.GetJObjectCast<CustomVector3>(BALLOONPOSITION).GetVector();

    public virtual Dictionary<string, object> GetSaveData() => new() { [BALLOONPOSITION] = new CustomVector3(Position) };

    public override void OnPointerDown()
    {
    }

    public override void SyncPosition(Vector3 point)
    {
    }

    public override void OnPointerUp()
    {
    }

    public virtual bool HasSameBalloon(int itemId, int level) => false;

    /// <param name="loadDepth">How far the load hangs below the basket. The balloon can be picked there too.</param>
    protected void BuildBalloon(string pictureKey, float loadDepth, params IEnumerable<INode> load) => BuildBody(
        new BoxCollider(Layers.Balloon) { Center = -Vector3.UnitY * loadDepth / 2, Size = new Vector3(0.9f, 2.3f + loadDepth, 0.9f) },
        [Centred(pictureKey), .. load]);

    protected override void OnStart() => StartRoutine(SinkAndBob());

    private IEnumerator<Wait> SinkAndBob()
    {
        var ground = Position with { Y = 0 };
        for (var pull = 0f; Position.Y > SunkHeight;)
        {
            pull += Time.Delta * SinkRate;
            Position = Vector3.Lerp(Position, ground, MathF.Min(1, pull));
            yield return Wait.NextFrame;
        }

        StartRoutine(Bob(minMaxHeight, BobSeconds));
    }
}
