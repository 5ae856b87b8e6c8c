namespace Millrace.Engine;

/// <summary>Counts how far the players of each campaign get, by the tokens of agreed milestones.</summary>
public interface IAttribution
{
    void Track(string token);
}
