using System.Globalization;
using Newtonsoft.Json;

namespace Rivet.Game.Data;

/// <summary>
/// Keeps a saved date and time with its offset from real time, as "2026-03-02T12:00:00+01:00", so that a reading made in
/// one zone names the same moment in another: a flight neither shortens nor lengthens a wait. A reading is read as the
/// device's zone reads that moment; one saved without an offset, as every file before offsets were, is read as it always was.
/// </summary>
public sealed class ReadingConverter : JsonConverter
{
    private const string WithOffset = "yyyy-MM-ddTHH:mm:ss.FFFFFFFzzz";
    private const string WithoutOffset = "yyyy-MM-ddTHH:mm:ss.FFFFFFF";
    private const string Universal = "yyyy-MM-ddTHH:mm:ss.FFFFFFFZ";

    private static readonly TimeSpan LargestOffset = TimeSpan.FromHours(14);

    public override bool CanConvert(Type objectType) => objectType == typeof(DateTime) || objectType == typeof(DateTime?);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is DateTime reading)
        {
            writer.WriteValue(Text(reading));
        }
        else
        {
            writer.WriteNull();
        }
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader is { TokenType: JsonToken.String, Value: string text }
            && CarriesOffset(text)
            && DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment))
        {
            return DateTimeWrapper.ToReading(moment);
        }

        return reader.TokenType switch
        {
            JsonToken.String => AsBefore(reader, (string)reader.Value!) ?? Null(objectType),
            JsonToken.Date when reader.Value is DateTime reading => reading,
            JsonToken.Null => Null(objectType),
            _ => throw new JsonSerializationException($"Unexpected token {reader.TokenType} for a date and time."),
        };
    }

    private static string Text(DateTime reading)
    {
        if (reading.Kind == DateTimeKind.Utc)
        {
            return reading.ToString(Universal, CultureInfo.InvariantCulture);
        }

        // The zone's offsets of long ago are not whole minutes, and the first and last moments have no room for any.
        var local = DateTime.SpecifyKind(reading, DateTimeKind.Unspecified);
        var offset = DateTimeWrapper.OffsetOf(local);
        var utcTicks = local.Ticks - offset.Ticks;
        return offset.Ticks % TimeSpan.TicksPerMinute == 0 && offset.Duration() <= LargestOffset
            && utcTicks >= DateTime.MinValue.Ticks && utcTicks <= DateTime.MaxValue.Ticks
            ? new DateTimeOffset(local, offset).ToString(WithOffset, CultureInfo.InvariantCulture)
            : local.ToString(WithoutOffset, CultureInfo.InvariantCulture);
    }

    // Only the time of day carries an offset: a date's own dashes do not count.
    private static bool CarriesOffset(string text) =>
        text.IndexOf('T') is > 0 and var time && (text.EndsWith('Z') || text.AsSpan(time).IndexOfAny('+', '-') >= 0);

    // By the reader's own rules, as a reading without a converter was read.
    private static DateTime? AsBefore(JsonReader outer, string text)
    {
        using var reader = new JsonTextReader(new StringReader(JsonConvert.ToString(text)))
        {
            DateTimeZoneHandling = outer.DateTimeZoneHandling,
            DateFormatString = outer.DateFormatString,
            Culture = outer.Culture,
        };
        return reader.ReadAsDateTime();
    }

    private static DateTime? Null(Type objectType) => objectType == typeof(DateTime?)
        ? null
        : throw new JsonSerializationException("A date and time cannot be null.");
}
