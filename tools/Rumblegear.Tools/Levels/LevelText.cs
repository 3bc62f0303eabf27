/*
 * Turns one plan into the JSON text of its three or four files. Write first serializes a part with
 * Options, where SkipDefaults drops fields and RoundedVectorConverter shortens vectors. Lines then
 * lays the result out again, so that objects open up field by field while an array item stays on
 * one line.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Rumblegear.Tools;

/// <summary>The text of a level's files: one record to a line, without the fields that hold their defaults.</summary>
public static class LevelText
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new RoundedVectorConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { SkipDefaults } },
    };

    /// <summary>Each file's resource path, without the extension, and its text.</summary>
    public static IEnumerable<(string Path, string Text)> Of(LevelPlan plan)
    {
        yield return (plan.Files.Config, Write(plan.Config));
        yield return (plan.Files.Map, Write(new MapDraft(plan).Records));
        yield return (plan.Files.Enemies, Write(plan.Enemies));
        if (plan.Loot is not null) yield return (plan.Files.Loot, Write(plan.Loot));
    }

    private static string Write(object content) => Lines(JsonSerializer.SerializeToElement(content, content.GetType(), Options), "") + "\n";

    /// <summary>
    /// Only objects are opened further. Array items are copied raw, so a map record keeps its
    /// nested vectors on its own line, and an empty array still spans two lines.
    /// </summary>
    private static string Lines(JsonElement value, string indent) => value.ValueKind switch
    {
        JsonValueKind.Array => Block('[', value.EnumerateArray().Select(item => item.GetRawText()), ']', indent),
        JsonValueKind.Object => Block('{', value.EnumerateObject().Select(field => $"\"{field.Name}\": {Lines(field.Value, indent + "  ")}"), '}', indent),
        _ => value.GetRawText(),
    };

    private static string Block(char open, IEnumerable<string> lines, char close, string indent) =>
        $"{open}{string.Join(",", lines.Select(line => $"\n{indent}  {line}"))}\n{indent}{close}";

    private static void SkipDefaults(JsonTypeInfo type)
    {
        // A type that cannot be created without arguments has no defaults to compare with, so its
        // fields stay as they are.
        if (type.CreateObject?.Invoke() is not { } fresh) return;
        // The type field is written even at its default, so each map record names its kind.
        foreach (var field in type.Properties.Where(field => field.Name != nameof(EnviromentData.type)))
        {
            var usual = field.Get!(fresh);
            // Arrays compare by reference, so an empty one needs its own test. Members without a
            // setter are left out.
            field.ShouldSerialize = (_, value) => field.Set is not null && !Equals(value, usual) && value is not Array { Length: 0 };
        }
    }

    private sealed class RoundedVectorConverter : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => throw new NotSupportedException();

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
            writer.WriteRawValue($$"""{"x":{{Round(value.X)}},"y":{{Round(value.Y)}},"z":{{Round(value.Z)}}}""");

        /// <summary>
        /// 0.7f widens to about 0.699999988 and rounds back to 0.7. Adding 0.0 turns a negative
        /// zero, as from -0.001, into plain 0.
        /// </summary>
        private static double Round(float number) => Math.Round(number, 2) + 0.0;
    }
}
