namespace _Game.Scripts.InGame;

/// <summary>A lock display made of parts, of which the first few are shown.</summary>
public sealed class LockedPalette : Component
{
    public List<SceneObject> partList = [];

    public void SetPart(int partLevel)
    {
        for (var i = 0; i < partList.Count; i++)
            partList[i].IsActive = i < partLevel;
    }
}
