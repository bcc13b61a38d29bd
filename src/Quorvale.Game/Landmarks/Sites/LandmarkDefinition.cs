using Quorvale.Game.Board;

namespace Quorvale.Game.Landmarks;

/// <summary>A kind of item that stands on a site of the map.</summary>
public abstract record LandmarkDefinition : ItemDefinition
{
    /// <summary>The middle of the ground in a landmark's picture, as a share of its size from the top left.</summary>
    public static Vector2 GroundMiddle { get; } = new(0.5f, 212 / 288f);

    /// <summary>The name of its site in the map file.</summary>
    public required string Site { get; init; }

    protected internal override Vector2 Foot => GroundMiddle;

    protected internal override float PopupHeight => 1.35f;

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        var claims = check.Chains.Values.SelectMany(chain => chain.Levels).OfType<LandmarkDefinition>().Count(other => other.Site == Site);
        check.Require(check.Island.Sites.ContainsKey(Site), file, $"{path}.site", $"the island has no site \"{Site}\"");
        check.Require(claims == 1, file, $"{path}.site", $"something else stands on the site \"{Site}\" too");
    }
}
