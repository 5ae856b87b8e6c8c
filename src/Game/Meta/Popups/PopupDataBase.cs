namespace TolvikEssential.PopupSystem;

/// <summary>Describes a popup: it makes the view from a template, fills it and opens it.</summary>
public abstract class PopupDataBase<T> : DataAsset
    where T : PopupBase
{
    /// <summary>Names the popup in analytics.</summary>
    public string popupID = "";
    public Template<T>? popupTemplate;
    public PopupOpeningDataBase? popupOpeningData;

    public string PopupID => popupID;
    public Template<T>? PopupTemplate => popupTemplate;
    public PopupOpeningDataBase? PopupOpeningData => popupOpeningData;

    /// <summary>The new view, or null when the description has no template.</summary>
    public abstract T? OpenPopup(SceneObject? parent = null);

    public void DirectOpen() => OpenPopup();

    public void DirectOpen(SceneObject spawnTransform) => OpenPopup(spawnTransform);
}

public sealed class PopupDataDefault : PopupDataBase<PopupBase>
{
    public override PopupBase? OpenPopup(SceneObject? parent = null)
    {
        var view = popupTemplate?.Instantiate(parent);
        view?.OpenPopup(popupOpeningData);
        return view;
    }
}
