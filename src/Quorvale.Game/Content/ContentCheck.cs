using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Quorvale.Engine.Text;

namespace Quorvale.Game.Content;

/// <summary>The checks of one feature's content. Every such class in the game is found and run.</summary>
public interface IContentRules
{
    /// <summary>The rules draw on what all the others have noted, so they run after them, and only if those found nothing wrong.</summary>
    bool RunsLast => false;

    void Check(ContentCheck check);
}

/// <summary>Loads all content and gathers everything that is wrong with it.</summary>
public sealed partial class ContentCheck
{
    private readonly List<string> problems = [];
    private readonly Lock noting = new();
    private readonly ConcurrentDictionary<string, Lazy<object>> shared = [];

    private ContentCheck() => Supply = new ItemSupply(this);

    public ItemSupply Supply { get; }

    /// <summary>One sentence per problem, naming file, path and reason, in the order of the files.</summary>
    /// <remarks>The rules of the features share nothing but what the check reads for them, so they run side by side.</remarks>
    public static IReadOnlyList<string> Run()
    {
        var check = new ContentCheck();

        // Finding the rules means loading every type of the game, which the reads below need not wait for.
        var finding = Task.Run(() => typeof(ContentCheck).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentRules)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IContentRules)Activator.CreateInstance(type)!)
            .ToList());

        // Nearly every rule reads the chains. Read first, they keep the rules from waiting on one another. Each shared read
        // waits only for what it needs itself, so they run side by side.
        check.Apply(shared => _ = shared.ChainIds);
        Parallel.Invoke(
            () => check.Apply(shared => _ = shared.Chains),
            () => check.Apply(shared => _ = shared.Island),
            () => check.Apply(shared => _ = shared.QuestIds));
        var ruleSets = finding.GetAwaiter().GetResult();
        Parallel.ForEach(ruleSets.FindAll(rules => !rules.RunsLast), rules => check.Apply(rules.Check));
        if (check.problems.Count == 0)
        {
            ruleSets.FindAll(rules => rules.RunsLast).ForEach(rules => check.Apply(rules.Check));
        }

        return [.. check.problems.Distinct().Order(StringComparer.Ordinal)];
    }

    /// <summary>Notes a problem unless a condition holds, and returns the condition.</summary>
    public bool Require(bool condition, string file, string path, string reason)
    {
        if (!condition)
        {
            Note(new ContentException(file, path, reason).Message);
        }

        return condition;
    }

    public bool RequireTerm(string? term, string file, string path) =>
        Require(!string.IsNullOrEmpty(Terms.Translate(term)), file, path, $"there is no term \"{term}\"");

    public bool RequirePicture(string key, string file, string path) =>
        Require(Picture.Exists(key), file, path, $"there is no picture \"{key}\"");

    private void Apply(Action<ContentCheck> rules)
    {
        try
        {
            rules(this);
        }
        catch (ContentException exception)
        {
            Note(exception.Message);
        }
    }

    private void Note(string problem)
    {
        lock (noting)
        {
            problems.Add(problem);
        }
    }

    /// <summary>
    /// What several rules read is read once, by the first to ask; the others wait for it. A fault in reading it is met by each
    /// of them alike.
    /// </summary>
    private T ReadOnce<T>(Func<T> read, [CallerMemberName] string what = "")
        where T : class =>
        (T)shared.GetOrAdd(what, _ => new Lazy<object>(() => read(), LazyThreadSafetyMode.ExecutionAndPublication)).Value;
}
