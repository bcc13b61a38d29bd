using System.Text.Json.Serialization;

namespace Quorvale.Game.Board;

/// <summary>An area's unlock rule in a map file. A kind makes its unlocker, with the clouds and the sign that go with it.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(LevelUnlock), "level")]
[JsonDerivedType(typeof(GemUnlock), "gems")]
[JsonDerivedType(typeof(OfferUnlock), "offer")]
public abstract record UnlockDefinition
{
    /// <summary>The player level from which the area can be opened, as it is shown: 1 is the first.</summary>
    public int Level { get; init; } = 1;

    internal virtual bool IsBought => false;

    internal int StoredLevel => Level - 1;

    internal abstract (BaseAreaUnlocker Unlocker, CloudAnimation Clouds) Build(AreaPlan area);

    internal virtual void Check(ContentCheck check, string file, string path) =>
        check.Require(Level >= 1, file, $"{path}.level", "the first level is 1");
}

public sealed record LevelUnlock(int Hero = AreaUnlocker.NoHero) : UnlockDefinition
{
    internal override (BaseAreaUnlocker, CloudAnimation) Build(AreaPlan area)
    {
        var sign = Make(new AreaLockSign());
        var clouds = CloudBank.Thick(area, sign, sign.LockObject);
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

public sealed record GemUnlock(int Gems) : UnlockDefinition
{
    internal override bool IsBought => true;

    internal override (BaseAreaUnlocker, CloudAnimation) Build(AreaPlan area)
    {
        var clouds = CloudBank.Thin(area, Signpost(SignPlaque(Tone.Gold, Outlined().Showing($"{Constant.GemsIcon} {Gems}"))));
        return (new GemAreaUnlocker(clouds.Object, Gems, StoredLevel), clouds);
    }

    internal override void Check(ContentCheck check, string file, string path)
    {
        base.Check(check, file, path);
        check.Require(Gems > 0, file, $"{path}.gems", "an area that costs nothing can never be bought");
    }
}

public sealed record OfferUnlock(int Offer) : UnlockDefinition
{
    internal override bool IsBought => true;

    internal override (BaseAreaUnlocker, CloudAnimation) Build(AreaPlan area)
    {
        var clouds = CloudBank.Thin(area, Signpost(SignPlaque(Tone.Violet, Outlined("Island Offer"))));
        return (new IAPAreaUnlocker(clouds.Object, Offer, StoredLevel), clouds);
    }
}
