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

    private ContentCheck() => Supply = new ItemSupply(this);

    public ItemSupply Supply { get; }

    /// <summary>One sentence per problem, naming file, path and reason.</summary>
    public static IReadOnlyList<string> Run()
    {
        var check = new ContentCheck();
        var ruleSets = typeof(ContentCheck).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentRules)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IContentRules)Activator.CreateInstance(type)!)
            .ToList();
        ruleSets.FindAll(rules => !rules.RunsLast).ForEach(check.Apply);
        if (check.problems.Count == 0)
        {
            ruleSets.FindAll(rules => rules.RunsLast).ForEach(check.Apply);
        }

        return [.. check.problems.Distinct()];
    }

    /// <summary>Notes a problem unless a condition holds, and returns the condition.</summary>
    public bool Require(bool condition, string file, string path, string reason)
    {
        if (!condition)
        {
            problems.Add(new ContentException(file, path, reason).Message);
        }

        return condition;
    }

    public bool RequireTerm(string? term, string file, string path) =>
        Require(!string.IsNullOrEmpty(Terms.Translate(term)), file, path, $"there is no term \"{term}\"");

    public bool RequirePicture(string key, string file, string path) =>
        Require(Picture.Exists(key), file, path, $"there is no picture \"{key}\"");

    private void Apply(IContentRules rules)
    {
        try
        {
            rules.Check(this);
        }
        catch (ContentException exception)
        {
            problems.Add(exception.Message);
        }
    }
}
