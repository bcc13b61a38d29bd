/*
 * Checks the currency content for values that the counters cannot work with, and reports each
 * failed rule with its place in the file.
 */
namespace Quorvale.Game.State;

internal sealed class CurrencyRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        const string File = CurrencyAssets.FileName;
        var assets = CurrencyAssets.Load();
        var (energy, experience) = (assets.Energy, assets.Experience);
        string[] keys = [assets.Coin.key, assets.Gems.key, energy.key, experience.key, experience.level.key];

        // Empty keys are filtered out and equal ones merged, so either fault leaves fewer than the
        // five expected.
        check.Require(
            keys.Where(key => key.Length > 0).Distinct().Count() == keys.Length, File, "$", "every currency needs a key of its own");
        // CurrencyTimeBase divides by this length.
        check.Require(energy.unitTimeUpdate > 0, File, "$.energy.unitTimeUpdate", "a unit must take at least a second");
        check.Require(energy.defaultEnergyValue > 0, File, "$.energy.defaultEnergyValue", "the cap must be above 0");
        check.Require(experience.level.defaultValue == 0, File, "$.experience.level.defaultValue", "levels are counted from 0");
        // The count is tested too, because TrueForAll is true for an empty list.
        check.Require(
            experience.listOfXp.Count > 0 && experience.listOfXp.TrueForAll(target => target > 0),
            File, "$.experience.listOfXp", "every level needs a target above 0");
    }
}
