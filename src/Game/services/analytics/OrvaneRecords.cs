using System.Text.Json.Serialization;

namespace Rivuzav.Services;

/// <summary>The writers of the in-house analytics' records, made at build time, with the options of its format.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault)]
[JsonSerializable(typeof(OrvaneUserData))]
[JsonSerializable(typeof(OrvaneEventData))]
internal sealed partial class OrvaneRecords : JsonSerializerContext;
