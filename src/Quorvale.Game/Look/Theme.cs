using Quorvale.Engine.Text;

namespace Quorvale.Game.Look;

/// <summary>The styles from which the kit is made.</summary>
public static partial class Theme
{
    public const float Line = 4;

    /// <summary>The inline icon of the points that a season's piece is sold for once its season is over.</summary>
    private const int TradePointIcon = 22;

    /// <summary>The inline icon of energy, which shows the energy that the open map spends: the island's, unless the map has its own.</summary>
    public const int EnergyIcon = 0;

    /// <summary>The island's energy, which a map without an energy of its own spends.</summary>
    public const string EnergyPicture = "icons/energy";

    public static PlateStyle Frame { get; } = new(Palette.Wood, 48)
    {
        OutlineWidth = 5,
        OutlineColor = Palette.Outline,
        ShadowDrop = 14,
        ShadowColor = Palette.Shadow,
    };

    public static PlateStyle Page { get; } = new(Palette.Cream, 36);

    public static PlateStyle Well { get; } = new(Palette.Parchment, 22);

    public static PlateStyle HighlightedWell { get; } = new(Palette.Highlight, 22);

    /// <summary>An outlined cream card, as in a speech bubble or a shop's shelf.</summary>
    public static PlateStyle Card { get; } = new(Palette.Cream, 26)
    {
        OutlineWidth = Line,
        OutlineColor = Palette.Outline,
        ShadowDrop = 6,
        ShadowColor = Palette.Shadow,
    };

    /// <summary>The dark pill behind a counter or a bar.</summary>
    public static PlateStyle Track { get; } = new(Palette.Night.Faded(0.8f), float.MaxValue);

    public static PlateStyle Dimming { get; } = new(Palette.Night.Faded(0.6f), 0);

    /// <summary>For a view that has no panel of its own and opens over a dialog.</summary>
    public static PlateStyle DeepDimming { get; } = new(Palette.Night.Faded(0.96f), 0);

    /// <summary>A chunky plate with a lip: a button or a plaque.</summary>
    public static PlateStyle Raised(Tone tone, float cornerRadius = 24)
    {
        var (light, body, dark) = Palette.Of(tone);
        return new PlateStyle(light, body, cornerRadius)
        {
            Lip = 9,
            LipColor = dark,
            Gloss = Color.White.Faded(0.4f),
            OutlineWidth = Line,
            OutlineColor = Palette.Outline,
        };
    }

    /// <summary>An outlined pill or disc without a lip.</summary>
    public static PlateStyle Round(Tone tone) => Raised(tone, float.MaxValue) with { Lip = 0, Gloss = default };

    public static PlateStyle BarFill(Tone tone) => Raised(tone, float.MaxValue) with { Lip = 0, OutlineWidth = 0 };

    /// <summary>Brown text, for cream.</summary>
    public static TextStyle OnCream(TextSize size) => new((float)size, Palette.Ink) { IsHeavy = size >= TextSize.Large };

    /// <summary>White outlined text, for colour and for the map.</summary>
    public static TextStyle OnColor(TextSize size) => new((float)size, Color.White)
    {
        IsHeavy = true,
        OutlineWidth = 1.5f + ((float)size * 0.06f),
        OutlineColor = Palette.Outline,
        ShadowDrop = (float)size * 0.06f,
    };

    internal static void Install()
    {
        SortingLayers.Define(
            SortLayer.Ground, SortLayer.Default, SortLayer.LockItem, SortLayer.ItemLayer, SortLayer.VisiableFog, SortLayer.PickItem,
            SortLayer.UI);
        string[] inlineIcons = ["energy", "crystal", "timer", "coin", "gem", "video", "xp", "clover", "star"];
        var icons = inlineIcons.Index().ToDictionary(icon => icon.Index, icon => Picture.Get($"icons/{icon.Item}"));
        icons[TradePointIcon] = Picture.Get("icons/trade-point");
        RichText.Icons = icons;
        RichText.NamedColors = new Dictionary<string, Color>
        {
            ["red"] = Palette.Bad,
            ["green"] = Palette.Good,
            ["yellow"] = Palette.Gold,
            ["white"] = Color.White,
        };
    }

    /// <summary>Shows <paramref name="key"/> wherever a text names the open map's energy, until another map names its own.</summary>
    public static void SetMapEnergy(string key) =>
        RichText.Icons = new Dictionary<int, Picture>(RichText.Icons) { [EnergyIcon] = Picture.Get(key) };
}
