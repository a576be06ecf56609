using System.Text.Json.Serialization;
using Tovelune.Entities;

namespace Tovelune.Main;

/// <summary>The save record's JSON form, generated at build time: public fields under their own names, compact.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = false)]
[JsonSerializable(typeof(Game))]
internal sealed partial class GameJsonContext : JsonSerializerContext;
