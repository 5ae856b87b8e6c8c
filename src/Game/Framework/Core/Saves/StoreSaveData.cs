/*
 * Holds the player's costumes and accessories, with lists that start empty rather than null.
 */
namespace TolvikCore.Saves;

public sealed class StoreSaveData : BaseSaveData
{
    public List<string> CostumeList = [];
    public string? CurrentCostume;
    public List<string> AccessoryList = [];
    public string? CurrentAccessory;
    public int LastUnlockedCosmeticLevel;
}
