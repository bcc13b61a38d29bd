using System.Text.Json;

namespace Quorvale.Game.Content;

/// <summary>A picture is written as its key: "icons/coin".</summary>
internal sealed class PictureConverter : ContentConverter<Picture, string>
{
    protected override Picture Convert(string written) =>
        Picture.Exists(written) ? Picture.Get(written) : throw new JsonException($"there is no picture \"{written}\"");
}
