namespace Quorvale.Game.Framework;

/// <summary>The inline icon codes of labels, the sorting layers of the map and the game's links.</summary>
public static class Constant
{
    public const string EnergyIcon = "<sprite=0>";
    public const string CrystalIcon = "<sprite=1>";
    public const string TimerIcon = "<sprite=2>";
    public const string CoinIcon = "<sprite=3>";
    public const string GemsIcon = "<sprite=4>";
    public const string VideoIcon = "<sprite=5>";
    public const string XPIcon = "<sprite=6>";
    public const string MagicCloverIcon = "<sprite=7>";
    public const string StarIcon = "<sprite=8>";

    public const string DefaultLayer = SortLayer.Default;
    public const string ItemLayer = SortLayer.ItemLayer;
    public const string LockItemLayer = SortLayer.LockItem;
    public const string PickItemLayer = SortLayer.PickItem;
    public const string VisiableFogLayer = SortLayer.VisiableFog;

    /// <summary>The address of the privacy policy, "pp.html". While it is empty, its link shows a notice.</summary>
    public const string PrivacyPolicyLink = "";

    /// <summary>The address of the terms of service, "tc.html". While it is empty, its link shows a notice.</summary>
    public const string TermsOfServiceLink = "";
}
