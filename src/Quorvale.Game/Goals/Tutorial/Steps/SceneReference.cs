using System.Text.Json.Serialization;

namespace Quorvale.Game.Goals;

/// <summary>An object of the open map, written as names that each lie somewhere under the one before: "MainView/Market".</summary>
[JsonConverter(typeof(Converter))]
public sealed class SceneReference(string path)
{
    /// <summary>Where several objects fit, the first that is switched on.</summary>
    public SceneObject? Find()
    {
        // The interface is small, so it is searched before the thousands of objects on the board.
        var views = GameplayUIManager.Instance.Object;
        return FindUnder(views) ?? FindUnder(views.Parent!);
    }

    public override string ToString() => path;

    private SceneObject? FindUnder(SceneObject root) => path.Split('/')
        .Aggregate<string, IEnumerable<SceneObject>>(
            [root], (found, name) => found.SelectMany(parent => parent.SelfAndDescendants()).Where(node => node.Name == name))
        .MaxBy(node => node.IsActiveInHierarchy);

    private sealed class Converter : ContentConverter<SceneReference, string>
    {
        protected override SceneReference Convert(string written) => new(written);
    }
}
