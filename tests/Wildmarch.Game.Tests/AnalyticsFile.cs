using System.Text.Json.Nodes;
using Wildmarch.Engine.Storage;

namespace Wildmarch.Game.Tests;

/// <summary>Reads back what the running game has told its analytics.</summary>
internal static class AnalyticsFile
{
    public static string Path => GameHost.Service<DataFolder>().PathOf("analytics.jsonl");

    public static List<JsonNode> Events =>
        File.Exists(Path) ? [.. File.ReadLines(Path).Select(line => JsonNode.Parse(line)!)] : [];
}
