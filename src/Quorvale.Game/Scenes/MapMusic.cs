namespace Quorvale.Game.Scenes;

/// <summary>Starts the map's own music as its scene opens; the music plays on across scenes until another map starts its own.</summary>
public sealed class MapMusic(string? theme) : Component
{
    protected override void OnCreate()
    {
        if (theme is not null)
        {
            SoundManager.Current?.PlayTheme(theme);
        }
    }
}
