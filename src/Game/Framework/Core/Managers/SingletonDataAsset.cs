namespace TolvikCore;

/// <summary>A data asset that is found among the resources under its type's name.</summary>
public abstract class SingletonDataAsset<T> : DataAsset
    where T : DataAsset
{
    public static T? Instance => LiveInstance<T>.Value ??= Resources.Load<T>(typeof(T).Name);
}
