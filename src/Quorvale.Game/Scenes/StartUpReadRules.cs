using System.Text.Json;

namespace Quorvale.Game.Scenes;

/// <summary>
/// Every file that start-up reads can be read. Some have no rules of their own, and one that cannot be read would stop the
/// boot scene before the check could name it.
/// </summary>
public sealed class StartUpReadRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        foreach (var (file, type) in StartUpReads.Boot(Platform.ContentFolder).Concat(StartUpReads.Island))
        {
            var path = Path.Combine(Platform.ContentFolder, file);
            if (!check.Require(File.Exists(path), file, "$", "the file is missing"))
            {
                continue;
            }

            try
            {
                check.Require(JsonSerializer.Deserialize(File.ReadAllText(path), type, ContentFiles.Options) is not null, file, "$", "the file is empty");
            }
            catch (JsonException exception)
            {
                check.Require(false, file, exception.Path ?? "$", exception.Message);
            }
            catch (NotSupportedException exception)
            {
                check.Require(false, file, "$", $"an entry may lack its \"kind\": {exception.Message}");
            }
        }
    }
}
