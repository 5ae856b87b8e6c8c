namespace TolvikCore.EventSystemHandler;

/// <summary>For scenes that try out variables and events.</summary>
public sealed class TestVariable : Component
{
    public FloatReference testVal = new();

    public void TestEventInvoke() => Log.Info("INVOKED!!!");

    protected override void WhenCreated() => testVal.Value = 40;
}
