using Quorvale.Game.Goals;

namespace Quorvale.Game.Board;

/// <summary>Finds chains whose last levels the toast would silently leave out.</summary>
internal sealed class ChainToastRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        foreach (var section in BookContent.Read().SectionsByChain().Values.Distinct())
        {
            check.Require(section.itemConfigs.Count <= AreaToastMessageView.initPoolCount, BookContent.File,
                $"the section \"{section.itemName}\"", $"the chain toast has room for {AreaToastMessageView.initPoolCount} cells");
        }
    }
}
