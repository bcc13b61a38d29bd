/*
 * Checks the worker settings first and then the decoration chains, and ties each requirement to a
 * file and a JSON path so that a failure points at the entry to correct.
 */
namespace Quorvale.Game.Producers;

/// <summary>There is a worker, the offers of more can be taken, and the decoration chains exist.</summary>
public sealed class ProducerRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        var workers = WorkerSettings.Read();
        check.Require(workers.defaultWorkerCount > 0, WorkerSettings.File, "$.defaultWorkerCount", "nothing can be built without a worker");
        // With no such offer every slot would stay grey for good, because only taking the free one
        // unlocks the rest.
        check.Require(
            workers.offers.Count(offer => offer.isFirstTimeFree) == 1,
            WorkerSettings.File,
            "$.offers",
            "exactly one offer must be isFirstTimeFree, since the others open after it");
        foreach (var (index, offer) in workers.offers.Index())
        {
            var path = $"$.offers[{index}]";
            check.Require(offer.extraWorkerDays > 0, WorkerSettings.File, $"{path}.extraWorkerDays", "expected at least 1");
            check.Require(offer.extraAddBuilderCount > 0, WorkerSettings.File, $"{path}.extraAddBuilderCount", "expected at least 1");
            check.RequireTerm(offer.priceLabel, WorkerSettings.File, $"{path}.priceLabel");
        }

        foreach (var (index, chain) in ContentFiles.Read<List<int>>(DecorationManager.File).Index())
        {
            // An entry is a bare number, so its path is the index alone, such as $[2] for the
            // third chain.
            check.RequireItem(chain, 0, DecorationManager.File, $"$[{index}]");
        }
    }
}
