using System.Text.Json.Nodes;
using Millrace.Desktop;

namespace Millrace.Playtest;

/// <summary>One line of the event log. Level events have no name, and an attribution event's name is its token.</summary>
public sealed record LoggedEvent(string Kind, string Name, JsonNode Json)
{
    public int? Level => (int?)Json["level"];

    public string? this[string parameter] => Json["parameters"]?[parameter]?.ToString();
}

public static class ReportingDriver
{
    /// <summary>What the game has reported so far, oldest first and across restarts.</summary>
    public static List<LoggedEvent> Events(this GameHost game)
    {
        var path = Path.Join(game.Folder, EventLog.FileName);
        LineWriter.Shared.Drain(TimeSpan.FromSeconds(30));
        return
        [
            .. from line in File.Exists(path) ? File.ReadAllLines(path) : []
            let json = JsonNode.Parse(line)!
            select new LoggedEvent((string)json["kind"]!, (string?)(json["name"] ?? json["token"]) ?? "", json),
        ];
    }
}
