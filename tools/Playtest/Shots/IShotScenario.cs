namespace Millrace.Playtest;

/// <summary>Plays the game up to the moments that are worth a picture. The <c>shots</c> verb finds every one.</summary>
public interface IShotScenario
{
    void Take(ShotCamera camera);
}
