namespace Quorvale.Game.Board;

/// <summary>
/// Where each map scene finds the plan of its board, its camera and its music (a score of content/sound), as
/// content/maps/maps.json lists them.
/// </summary>
/// <param name="EventMap">For an event's map, the file of what its scene is given beside the board.</param>
public sealed record MapSceneDefinition(string Plan, string Camera, string? Music, string? EventMap = null)
{
    public const string File = "maps/maps.json";

    /// <summary>Every map scene, by its name.</summary>
    public static IReadOnlyDictionary<string, MapSceneDefinition> All => ContentFiles.Read<Dictionary<string, MapSceneDefinition>>(File);

    /// <exception cref="ContentException">The scene is not listed.</exception>
    public static MapSceneDefinition Of(string sceneName) =>
        All.GetValueOrDefault(sceneName) ?? throw new ContentException(File, "$", $"there is no map scene \"{sceneName}\"");

    public MapPlan ReadPlan(ItemIDMappingConfig chainIds) => new(Plan, chainIds);

    public CameraSettings ReadCamera() => ContentFiles.Read<CameraSettings>(Camera);
}
