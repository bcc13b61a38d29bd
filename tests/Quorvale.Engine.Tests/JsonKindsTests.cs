/*
 * Checks that System.Text.Json can read and write a family of types whose members declare their
 * own kind by attribute. The resolver's modifier, JsonKinds.AddDeclaredKinds, supplies the derived
 * types, so the base classes name none of them. The nested types below are the sample families:
 * Shape is well formed, while Clash has two kinds of one name.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorvale.Engine.Tests;

public sealed class JsonKindsTests
{
    /// <summary>
    /// IncludeFields is needed because the samples keep their data in public fields, which the
    /// serializer skips by default.
    /// </summary>
    private static readonly JsonSerializerOptions Options =
        new() { IncludeFields = true, TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { JsonKinds.AddDeclaredKinds } } };

    [Theory]
    [InlineData("""{ "kind": "circle", "radius": 2 }""", typeof(Circle), "circle")]
    [InlineData("""{ "kind": "square", "side": 3 }""", typeof(Square), "square")]
    [InlineData("""{ "side": 3 }""", typeof(Shape), null)]
    public void Each_kind_is_read_and_written_under_the_name_it_declares(string json, Type expected, string? kind)
    {
        var shape = JsonSerializer.Deserialize<Shape>(json, Options)!;

        Assert.Equal(expected, shape.GetType());
        var written = JsonSerializer.SerializeToNode(shape, Options)!;
        // Without a kind the plain Shape is made, and the written object has no such property, so
        // the indexer gives null.
        Assert.Equal(kind, (string?)written["kind"]);
    }

    [Fact]
    public void An_unknown_kind_fails_and_two_kinds_of_one_name_are_refused()
    {
        Assert.ThrowsAny<JsonException>(() => JsonSerializer.Deserialize<Shape>("""{ "kind": "teapot" }""", Options));

        var error = Assert.Throws<InvalidOperationException>(() => JsonSerializer.Deserialize<Clash>("""{ "kind": "same" }""", Options));
        // The message has to name both types, so that whoever declared the duplicate can find it.
        Assert.Contains("ClashOne and ClashTwo", error.Message);
    }

    [JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
    public class Shape;

    /// <summary>Stands between the family and its kinds, without a kind of its own.</summary>
    public abstract class Round : Shape;

    /// <summary>
    /// Derives from Shape through Round, so kinds must be found below the direct children too.
    /// </summary>
    [JsonKind("circle")]
    public sealed class Circle : Round
    {
        public int radius;
    }

    [JsonKind("square")]
    public sealed class Square : Shape
    {
        public int side;
    }

    [JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
    public abstract class Clash;

    [JsonKind("same")]
    public sealed class ClashOne : Clash;

    [JsonKind("same")]
    public sealed class ClashTwo : Clash;
}
