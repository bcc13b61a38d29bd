namespace Quorvale.Game.State;

/// <summary>The main map's currencies, as the content configures them. The level belongs to the experience that raises it.</summary>
public sealed class CurrencyAssets
{
    public const string FileName = "currencies.json";

    public required CurrencyCoin Coin { get; init; }

    public required CurrencyGems Gems { get; init; }

    public required CurrencyTimeBaseEnergy Energy { get; init; }

    public required XP Experience { get; init; }

    public static CurrencyAssets Load() => ContentFiles.Read<CurrencyAssets>(FileName);
}
