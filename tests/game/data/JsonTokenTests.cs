using System.Text.Json.Nodes;
using Velmor.Scripting.Json;

namespace HarrowDeck.Tests.JsonTokens;

public sealed class JsonTokenTests
{
    [Theory]
    [InlineData("[1 2 3]", "[1,2,3]")]
    [InlineData("[1,2,]", "[1,2]")]
    [InlineData("[007, 1., -.5, 1e15, 0.00001, 0.1234567890123456789]", "[7,1,-0.5,1E+15,1E-05,0.123456789012346]")]
    [InlineData("  {}  xyz", "{}")]
    [InlineData("""{"a" : 1 "a":[true,false,null],}""", """{"a":1,"a":[true,false,null]}""")]
    [InlineData("""["a\\" "b\"c" "\u00e9\/\x41\101\b\f\n\r\t"]""", """["a\\","b\"c","é/AA\b\f\n\r\t"]""")]
    public void TheReaderIsLenientAndReadsBackWhatIsWritten(string text, string compact)
    {
        var token = JToken.Parse(text);
        Assert.Equal(compact, Compact(token));
        Assert.Equal(compact, Compact(JToken.Parse(token.ToJson(true, null, true, true))));
    }

    [Theory]
    [InlineData(" ", "파싱 완료 전에 파일의 끝에 도달했습니다.")]
    [InlineData("[,1]", "',' <- 파싱할 수 없는 문자가 등장했습니다.")]
    [InlineData("[1,,2]", "',' <- 파싱할 수 없는 문자가 등장했습니다.")]
    [InlineData("truex", "Boolean 파싱 중, 't'나 'f'으로 시작하지만 \"true\"나 \"false\"가 아닌 경우가 발견되었습니다.")]
    [InlineData("nul", "Null 파싱 중, 'n'으로 시작하지만 \"null\"이 아닌 경우가 발견되었습니다.")]
    [InlineData("[12abc]", "Number 파싱 중, 파싱할 수 없는 단어(\"12abc\")가 발견되었습니다.")]
    [InlineData("1e999", "Number 파싱 중, 파싱할 수 없는 단어(\"1e999\")가 발견되었습니다.")]
    [InlineData("\"a\\\"", "String 파싱 중, 문자열의 끝을 의미하는 '\"'가 발견되지 않았습니다.")]
    [InlineData("{a:1}", "Object 파싱 중, Property의 Key값 타입이 문자열이 아닙니다.")]
    [InlineData("{\"a\" 1}", "Object 파싱 중, \"a\"키 다음에 나와야하는 ':'을 찾을 수 없습니다.")]
    public void MalformedTextIsNamed(string text, string message) =>
        Assert.Equal(message, Assert.Throws<JsonParseException>(() => JToken.Parse(text)).Message);

    [Fact]
    public void OtherFailuresKeepTheirOwnTypes()
    {
        Assert.All(["[", "[1", "{\"a\":1,"], text => Assert.Throws<IndexOutOfRangeException>(() => JToken.Parse(text)));
        Assert.ThrowsAny<ArgumentException>(() => JToken.Parse("\"\\q\""));
        Assert.Throws<ArgumentNullException>("json", () => JToken.Parse(null!));
        Assert.Throws<ArgumentNullException>(() => new JString(null!).ToString());
    }

    [Fact]
    public void EndlessNestingIsAnErrorAndNotACrash()
    {
        Assert.Throws<JsonParseException>(() => JToken.Parse(new string('[', 5_000_000)));

        var loop = new JArray();
        loop.Add(loop);
        Assert.Throws<InsufficientExecutionStackException>(() => Compact(loop));
    }

    [Fact]
    public void TheWriterIndentsAndEscapesOnRequest()
    {
        var tree = new JObject { { "a", 1 }, { "b", new JArray(true, JToken.Null, new JObject()) } };
        Assert.Equal("{\n  \"a\": 1,\n  \"b\": [\n    true,\n    null,\n    {}\n  ]\n}".ReplaceLineEndings(), tree.ToString());
        Assert.Contains($"\n{new string(' ', 40)}1", JToken.Parse($"{new string('[', 20)}1{new string(']', 20)}").ToString());
        Assert.Equal("\"a\\/\\u00E9\":0.50", new JProperty("a/é", 0.5).ToJson(false, "F2", true, true));
    }

    [Fact]
    public void AnObjectKeepsItsOrderAndSeesTheFirstOfAKey()
    {
        var token = JToken.Parse("""{"a":1,"b":2,"a":3}""");
        token["a"] = "x";
        token["c"] = null;
        Assert.Equal("""{"a":"x","b":2,"a":3,"c":null}""", Compact(token));
        Assert.Equal("\"A\" key does not found in Json Object.", Assert.Throws<KeyNotFoundException>(() => token["A"]).Message);

        var error = Assert.Throws<ArgumentException>(() => token.AddRange(new Dictionary<string, JToken?> { ["d"] = 4, ["b"] = 5 }));
        Assert.Equal("Key is already exists. (b)", error.Message);
        Assert.True(token.Remote("a"));
        Assert.False(token.Remote("z"));
        Assert.Equal(1, token.RemoveAll(property => property.PropertyValue.IsNull()));
        Assert.Equal("""{"b":2,"a":3,"d":4}""", Compact(token));
    }

    [Fact]
    public void EachKindAnswersOnlyWhatSuitsIt()
    {
        var array = new JArray(-2.9, -1, "7") { null };
        Assert.Equal((-2, ulong.MaxValue, "7"), (array[0].ToInt, array[1].ToULong, array[2].AsString()));
        Assert.Same(JToken.Null, array[3]);
        Assert.Null(array[2].AsInt());
        Assert.Throws<NotImplementedException>(() => array[2].ToInt);
        Assert.Throws<NotImplementedException>(() => array["key"]);
        Assert.Throws<ArgumentOutOfRangeException>(() => array.RemoteAt(4));
        Assert.Throws<OverflowException>(() => new JNumber(1e30).AsDecimal());
    }

    [Theory]
    [InlineData(0.1 + 0.2, "0.3")]
    [InlineData(1e15, "1E+15")]
    [InlineData(0.0001, "0.0001")]
    [InlineData(0.00001, "1E-05")]
    public void ANumberKeepsFifteenDigitsAsTextAndAsADecimal(double number, string text)
    {
        JToken token = number;
        Assert.Equal((text, decimal.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture)), (Compact(token), token.ToDecimal));
    }

    [Fact]
    public void TheMasterDataReadsAsTheBaseLibraryReadsIt()
    {
        var text = File.ReadAllText(Path.Combine(Repository.Root, "content", "JsonData", "Bramble.json"));
        var token = JToken.Parse(text);
        Assert.NotEqual(0, token.Count);
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(text), JsonNode.Parse(token.ToString())));
    }

    private static string Compact(JToken token) => token.ToJson(false, null, false, false);
}
