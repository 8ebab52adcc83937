/*
 * Fixes the JSON form of vectors, quaternions and big integers, and how tolerant reading is. All
 * tests use one settings object with the full set of converters. Missing and unknown members are
 * accepted, while values of the wrong type or cut-off text must raise an exception.
 */
using Newtonsoft.Json;
using Vornex.Core.Runtime.CustomTypes;
using Vornex.CustomJsonConverters;

namespace Rivet.Tests.Vornex.CustomJsonConverters;

public sealed class ConverterTests
{
    private readonly JsonSerializerSettings _settings = new() { Converters = ValueConverters.CreateAll() };

    [Fact]
    public void Every_value_has_its_fixed_shape_and_reads_back_exactly()
    {
        // Too large for a long and too precise for a double, so a detour through either would lose
        // the final 1; the text form is a quoted string.
        var huge = BigInteger.Pow(10, 25) + 1;
        (object Value, string Text)[] cases =
        [
            (new Vector2(0.1f, 2), """{"x":0.1,"y":2.0}"""),
            (new Vector2Int(int.MaxValue, -2), """{"x":2147483647,"y":-2}"""),
            (new Vector3(1.5f, 0, -2), """{"x":1.5,"y":0.0,"z":-2.0}"""),
            (new Vector3Int(1, 2, 3), """{"x":1,"y":2,"z":3}"""),
            (new Vector4(1, 2, 3, 4), """{"x":1.0,"y":2.0,"z":3.0,"w":4.0}"""),
            (Quaternion.Identity, """{"x":0.0,"y":0.0,"z":0.0,"w":1.0}"""),
            (huge, "\"10000000000000000000000001\""),
            (new SerializedBigInteger(-huge), "\"-10000000000000000000000001\""),
        ];
        foreach (var (value, text) in cases)
        {
            Assert.Equal(text, JsonConvert.SerializeObject(value, _settings));
            // Reading uses the runtime type of the value, because the table holds plain objects.
            Assert.Equal(value, JsonConvert.DeserializeObject(text, value.GetType(), _settings));
        }
    }

    [Theory]
    [InlineData("""{"x":1,"z":3}""")]
    [InlineData("""{"x":9,"q":"y","x":1,"z":3}""")]
    [InlineData("""{"x":1,"q":{"y":7,"r":[{"x":8}]},"z":3}""")]
    public void Missing_members_are_zero_and_unknown_ones_are_passed_over_whole(string text) =>
        Assert.Equal([new(1, 0, 3), Vector3.Zero], JsonConvert.DeserializeObject<Vector3[]>($"[{text},{{}}]", _settings)!);

    [Fact]
    public void A_null_big_integer_is_zero() => Assert.Equal(0, JsonConvert.DeserializeObject<BigInteger>("null", _settings));

    [Theory]
    [InlineData(typeof(Vector2), """{"x":null}""")]
    [InlineData(typeof(Vector2), """{"x":"far"}""")]
    [InlineData(typeof(Vector2), """{"x":1""")]
    [InlineData(typeof(Vector2), "null")]
    [InlineData(typeof(Vector2Int), """{"x":1.5}""")]
    [InlineData(typeof(BigInteger), "\"12a\"")]
    [InlineData(typeof(BigInteger), "{}")]
    public void A_value_of_the_wrong_form_is_refused(Type type, string text) =>
        Assert.True(
            Record.Exception(() => JsonConvert.DeserializeObject(text, type, _settings)) is JsonException or FormatException);
}
