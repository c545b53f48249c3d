using System.Text.Json.Serialization;

namespace Rivuzav.Core;

/// <summary>
/// The readers of the game's tables, made at build time, so that no first read of one waits for reflection. They read as
/// <see cref="Bundle.TableFormat"/> does. The products are left to reflection, since generated readers would give the init-only
/// properties that a row leaves out no defaults.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(MapListConfig))]
[JsonSerializable(typeof(MapConfig))]
[JsonSerializable(typeof(FoodConfig))]
[JsonSerializable(typeof(MechineConfig))]
[JsonSerializable(typeof(KeyPackConfig))]
[JsonSerializable(typeof(TaskConfig))]
[JsonSerializable(typeof(LevelBoxRewardConfig))]
[JsonSerializable(typeof(JsonLvelTartArr))]
[JsonSerializable(typeof(JsonDinner))]
[JsonSerializable(typeof(DeviceList))]
[JsonSerializable(typeof(Dictionary<string, Material>))]
[JsonSerializable(typeof(int[]))] // A food's ingredients, as its converter reads them.
internal sealed partial class GameTables : JsonSerializerContext;
