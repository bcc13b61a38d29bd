using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Quorvale.Engine.Text;

namespace Quorvale.Game.Content;

/// <summary>Reads the JSON files of the content folder. Every read gives fresh objects, so play never changes the content.</summary>
public static class ContentFiles
{
    public const string DefaultLanguage = "English";

    /// <summary>Content is written by hand: comments are welcome, and a misspelt name is an error.</summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowOutOfOrderMetadataProperties = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { JsonKinds.AddDeclaredKinds } },
        Converters =
        {
            new JsonStringEnumConverter(), new PictureConverter(), new Vector2Converter(), new Vector3Converter(), new CurveConverter(),
            new GridPointConverter(),
        },
    };

    /// <param name="file">A path under the content folder: "shops/market.json".</param>
    public static T Read<T>(string file)
    {
        var path = Path.Combine(Platform.ContentFolder, file);
        return File.Exists(path) ? Parse<T>(File.ReadAllText(path), file) : throw new ContentException(file, "$", "the file is missing");
    }

    /// <summary>The JSON files of a folder, in a fixed order, as paths under the content folder.</summary>
    public static IEnumerable<string> List(string folder) => Directory
        .EnumerateFiles(Path.Combine(Platform.ContentFolder, folder), "*.json")
        .Select(path => $"{folder}/{Path.GetFileName(path)}")
        .Order(StringComparer.Ordinal);

    public static T Parse<T>(string json, string source)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new ContentException(source, "$", "the file is empty");
        }
        catch (JsonException exception)
        {
            throw new ContentException(source, exception.Path ?? "$", exception.Message);
        }
        catch (NotSupportedException exception)
        {
            throw new ContentException(source, "$", $"an entry may lack its \"kind\": {exception.Message}");
        }
    }

    internal static void LoadTerms()
    {
        try
        {
            Terms.Load(Path.Combine(Platform.ContentFolder, "terms"), DefaultLanguage);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            throw new ContentException("terms", "$", exception.Message);
        }
    }
}
