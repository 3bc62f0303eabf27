/*
 * Writes only a sprite's name, so one drawn by code reads back as itself only if the catalog holds
 * it under that name.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rumblegear.Engine;

internal sealed class SpriteJsonConverter : JsonConverter<Sprite>
{
    public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => Sprite.Named(reader.GetString()!);

    public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) => writer.WriteStringValue(value.Name);
}
