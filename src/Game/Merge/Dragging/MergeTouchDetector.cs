namespace TolvikCore.Essential.MergeSystem;

public interface ITouchable
{
    int InstanceID { get; }

    void Touch();
    void TouchEnd();
}

/// <summary>Makes a prop something to pick up. It goes on the object that holds the prop's collider.</summary>
public sealed class MergeTouchDetector : Component, ITouchable, ITolvikObject
{
    public readonly Signal OnTouchEnd = new();

    public int InstanceID { get; set; }

    public void Initialize()
    {
        InstanceID = Owner.Id;
        TolvikObjectHelper.AddObj<ITouchable>(this);
    }

    public void Touch() { }

    public void TouchEnd() => OnTouchEnd.Raise();

    protected override void WhenDisabled() => TolvikObjectHelper.RemoveObj<ITouchable>(this);
}
