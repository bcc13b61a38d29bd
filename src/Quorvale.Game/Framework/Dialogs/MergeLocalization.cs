using Quorvale.Engine.Text;

namespace Quorvale.Game.Framework;

public static class MergeLocalization
{
    /// <summary>
    /// The text of a term, in whichever category it stands. A missing term has none, and a label given that shows nothing.
    /// </summary>
    public static string? GetTranslate(string? term) => Terms.Translate(term);
}
