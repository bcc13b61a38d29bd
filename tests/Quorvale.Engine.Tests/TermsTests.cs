/*
 * Checks that Terms loads a language from its own subfolder of JSON categories and finds terms by
 * key. Each test writes its files into a fresh temporary folder, which Dispose deletes with all it
 * holds.
 */
namespace Quorvale.Engine.Tests;

public sealed class TermsTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvale-terms");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The three cases fail in different ways: an object never closed, an array where an object
    /// belongs, and a number where a text belongs.
    /// </summary>
    [Theory]
    [InlineData("""{ "greeting": "Hello" """)]
    [InlineData("""["Hello"]""")]
    [InlineData("""{ "greeting": 1 }""")]
    public void A_broken_category_names_its_file(string json)
    {
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("English").FullName, "common.json"), json);

        var error = Assert.Throws<InvalidDataException>(() => Terms.Load(folder.FullName, "English"));
        Assert.Contains("common.json", error.Message);
    }

    [Fact]
    public void A_term_is_found_with_and_without_its_category()
    {
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("English").FullName, "common.json"), """{ "greeting": "Hello" }""");
        // A category of JSON null must load without an error and give no terms, so the French
        // lookups below are answered by the English loaded first.
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("French").FullName, "common.json"), "null");

        Terms.Load(folder.FullName, "English");
        Terms.Language = "French";

        Assert.Equal("Hello", Terms.Translate("common/greeting"));
        Assert.Equal("Hello", Terms.Translate("greeting"));
        Assert.Null(Terms.Translate("farewell"));
    }
}
