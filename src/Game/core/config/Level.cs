using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rivuzav.Core;

/// <summary>A level number as the player sees it, from 1. Tables give it as a plain number.</summary>
[JsonConverter(typeof(AsNumber))]
public sealed class Level
{
    public int levelIndex;

    internal sealed class AsNumber : JsonConverter<Level>
    {
        public override Level Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new() { levelIndex = reader.GetInt32() };

        public override void Write(Utf8JsonWriter writer, Level value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value.levelIndex);
    }
}
