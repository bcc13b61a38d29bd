using System.Text.Json.Serialization;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Board;

/// <summary>
/// An area's unlock rule in a map file. A kind makes its unlocker, with the clouds and the sign that go with it,
/// and names itself with <see cref="JsonKindAttribute"/>.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
public abstract record UnlockDefinition
{
    /// <summary>The player level from which the area can be opened, as it is shown: 1 is the first.</summary>
    public int Level { get; init; } = 1;

    internal int StoredLevel => Level - 1;

    /// <summary>The area opens only with an offer, so a player who takes none never comes by what lies in it.</summary>
    public virtual bool IsOffer => false;

    /// <summary>The area's rule, and the clouds that lie over it while it is locked: none for an area that is always open.</summary>
    internal abstract (BaseAreaUnlocker Unlocker, CloudAnimation? Clouds) Build(AreaPlan area);

    internal virtual void Check(ContentCheck check, string file, string path) =>
        check.Require(Level >= 1, file, $"{path}.level", "the first level is 1");
}

[JsonKind("level")]
public sealed record LevelUnlock(int Hero = AreaUnlocker.NoHero) : UnlockDefinition
{
    /// <summary>The square on which the sign stands, where the area's middle is taken by a landmark.</summary>
    public GridPoint? SignAt { get; init; }

    internal override (BaseAreaUnlocker, CloudAnimation?) Build(AreaPlan area)
    {
        var sign = Make(new AreaLockSign());
        var clouds = CloudBank.Thick(area, sign, sign.LockObject, SignAt?.ToWorld() ?? area.Center);
        return (new AreaUnlocker(StoredLevel, Hero, clouds, sign), clouds);
    }

    internal override void Check(ContentCheck check, string file, string path)
    {
        base.Check(check, file, path);
        if (Hero != AreaUnlocker.NoHero)
        {
            check.RequireItem(ItemIDConstant.Character, Hero, file, $"{path}.hero");
        }
    }
}

/// <summary>An area that is paid for. Its sign is a button, as it may stand clear of the area's cells.</summary>
public abstract record BoughtUnlock : UnlockDefinition
{
    internal sealed override (BaseAreaUnlocker, CloudAnimation?) Build(AreaPlan area)
    {
        var button = Clickable($"Buy area {area.Id}", BuildPlaque(), null);
        var clouds = CloudBank.Thin(area, Signpost(button));
        var unlocker = CreateUnlocker(clouds.Object);
        button.OnClick.Add(unlocker.LockAreaClick);
        return (unlocker, clouds);
    }

    protected abstract SceneObject BuildPlaque();

    protected abstract BoughtAreaUnlocker CreateUnlocker(SceneObject cloud);
}

[JsonKind("gems")]
public sealed record GemUnlock(int Gems) : BoughtUnlock
{
    internal override void Check(ContentCheck check, string file, string path)
    {
        base.Check(check, file, path);
        check.Require(Gems > 0, file, $"{path}.gems", "an area that costs nothing can never be bought");
    }

    protected override SceneObject BuildPlaque() => SignPlaque(Tone.Gold, Outlined().Showing($"{Constant.GemsIcon} {Gems}"));

    protected override BoughtAreaUnlocker CreateUnlocker(SceneObject cloud) => new GemAreaUnlocker(cloud, Gems, StoredLevel);
}

[JsonKind("offer")]
public sealed record OfferUnlock(int Offer) : BoughtUnlock
{
    public override bool IsOffer => true;

    internal override void Check(ContentCheck check, string file, string path)
    {
        base.Check(check, file, path);
        var offers = ContentFiles.Read<IAPViewData>(IAPViewData.File).iAPOfferViews;
        check.Require(offers.Exists(offer => offer.offerId == Offer), file, $"{path}.offer", $"there is no offer {Offer}");
    }

    protected override SceneObject BuildPlaque() => SignPlaque(Tone.Violet, Outlined("Island Offer"));

    protected override BoughtAreaUnlocker CreateUnlocker(SceneObject cloud) => new IAPAreaUnlocker(cloud, Offer, StoredLevel);
}
