/*
 * Pins the exact text JsonText writes for JSON trees and checks that System.Text.Json reads it
 * back to the same values. Save data goes through this writer, so order, spacing and escaping all
 * matter here.
 */
using System.Text.Json.Nodes;
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Flow;

public sealed class JsonTextTests
{
    /// <summary>
    /// Key b stands before a to show that members are not sorted. The Japanese text and the slash
    /// must stay readable, where the default System.Text.Json encoder would escape the Japanese. A
    /// char is written as a string of one character.
    /// </summary>
    public static TheoryData<JsonNode, string> Trees => new()
    {
        { new JsonObject { ["b"] = 1, ["a"] = -20 }, """{"b":1,"a":-20}""" },
        { new JsonArray(true, false, 0), "[true,false,0]" },
        { new JsonObject { ["list"] = new JsonArray(new JsonObject { ["key"] = "cat_3", ["index"] = 2 }) }, """{"list":[{"key":"cat_3","index":2}]}""" },
        { JsonValue.Create('Q'), "\"Q\"" },
        { JsonValue.Create("猫がいます。/ねこ"), "\"猫がいます。/ねこ\"" },
        { JsonValue.Create(0.5), "0.5" },
        { new JsonObject(), "{}" },
        { new JsonArray(), "[]" },
    };

    [Theory]
    [MemberData(nameof(Trees))]
    public void WritesWithoutWhiteSpaceInInsertionOrder(JsonNode tree, string text)
    {
        Assert.Equal(text, JsonText.ConvertToJsonString(tree));
    }

    [Fact]
    public void AParsedTreeIsWrittenBackAsItWasRead()
    {
        // Parsed nodes wrap JSON elements, not the .NET values used in Trees, so numbers, booleans
        // and strings are checked again in that form.
        const string text = """{"key":"animals_-1","board":{"rows":2,"words":["CAT","ICE"],"removeHintUsed":true,"n":-3}}""";

        Assert.Equal(text, JsonText.ConvertToJsonString(JsonNode.Parse(text)));
    }

    [Theory]
    [InlineData("a\"b", "\"a\\\"b\"")]
    [InlineData("a\\b", "\"a\\\\b\"")]
    [InlineData("a\nb", "\"a\\u000ab\"")]
    public void CharactersThatWouldBreakTheFileAreEscapedSoItStillParses(string value, string text)
    {
        var written = JsonText.ConvertToJsonString(new JsonArray(value));

        Assert.Equal("[" + text + "]", written);
        Assert.Equal(value, JsonNode.Parse(written)![0]!.GetValue<string>());
    }

    [Fact]
    public void AMissingValueIsRefused()
    {
        // The null is stored as a member without a node. The writer throws instead of writing null
        // or dropping the key.
        Assert.Throws<InvalidOperationException>(() => JsonText.ConvertToJsonString(new JsonObject { ["coins"] = null }));
    }
}
