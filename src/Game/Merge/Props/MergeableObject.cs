namespace TolvikCore.Essential.MergeSystem;

/// <summary>A prop: what the player buys, drags and merges. Its turbine earns the money.</summary>
public sealed partial class MergeableObject : Component, IMergeable, ITolvikObject
{
    public required string mergeSetName;
    public required string mergeSetIndex;
    public required Turbine turbine;
    public required MergeTouchDetector mergeTouchDetector;
    public required MergeFollower mergeFollower;
    public Label? tierText;

    /// <summary>Hidden while the prop is off its cell.</summary>
    public List<SceneObject> closeObjectOnTheMoveList = [];

    /// <summary>Shown while the prop's cell is watered.</summary>
    public List<SceneObject> turnParticleList = [];

    private bool _isLineFilled;

    public event Action? OnDestroyYourself
    {
        // Props go without notice; whoever cares watches the object registry.
        add { }
        remove { }
    }

    public int InstanceID { get; set; }
    public string MergeSetName => mergeSetName;
    public string MergeSetIndex => mergeSetIndex;
    public int MergeLevel => turbine.TurbineLevel;

    public MergeableObject GetMergeable() => this;

    public Turbine GetTurbine() => turbine;

    public SceneObject GetTransform() => mergeFollower.MyTargetTransform;

    public void SetTierText() => tierText?.Text = mergeSetIndex;

    /// <summary>Makes a new prop at home on a cell, where it can be picked up.</summary>
    public void Initialize(SceneObject snapPoint)
    {
        mergeTouchDetector.Initialize();
        _snapPoint = _stayyedPoint = snapPoint;
        turbine.ChangeStatusCable(true);
    }

    public void InventoryInitialize()
    {
        turbine.InTheInventory = true;
        ObjMoveEnd();
    }

    public void SetStatus(bool isConnected, bool isWaterFilled, bool isActiveShader, bool isInventory)
    {
        turbine.CanRotate = isWaterFilled;
        turbine.CanGetIncome = isWaterFilled;
        turbine.InTheInventory = isInventory;
        turbine.SetTurbineVisualStatus();
        turbine.SetEnergy(isActiveShader);
        Show(turnParticleList, isWaterFilled);
    }

    public void OpenEnergyLines() => turbine.SetEnergy(true);

    public void CloseEnergyLines() => turbine.SetEnergy(false);

    public void ChangeEnergyType(bool greenOpen) => turbine.ChangeEnergyColor(greenOpen);

    public void SetLineFilled(bool status) => _isLineFilled = status;

    public bool GetLineFilled() => _isLineFilled;

    /// <summary>Takes over the full line's boost from the prop that this one replaces.</summary>
    public void InheritLineBoost(MergeableObject predecessor)
    {
        SetLineFilled(predecessor.GetLineFilled());
        turbine.LineFilledMultiplier = predecessor.turbine.LineFilledMultiplier;
        ChangeEnergyType(_isLineFilled);
    }

    public void DestroyYourself()
    {
        // Destruction waits for the end of the frame; until then it must not earn, move or be picked.
        StopMoving();
        turbine.CanGetIncome = false;
        Owner.IsActive = false;
        Owner.Destroy();
    }

    protected override void WhenCreated()
    {
        mergeTouchDetector.OnTouchEnd.Add(TouchEnd);
        mergeFollower.OnMoveBegin += ObjMoveBegin;
        InstanceID = Owner.Id;
        TolvikObjectHelper.AddObj<IMergeable>(this);
    }

    protected override void WhenDisabled()
    {
        mergeTouchDetector.OnTouchEnd.Remove(TouchEnd);
        mergeFollower.OnMoveBegin -= ObjMoveBegin;
        TolvikObjectHelper.RemoveObj<IMergeable>(this);
    }

    protected override void WhenDestroyed() => TolvikObjectHelper.RemoveObj<IMergeable>(this);

    private static void Show(List<SceneObject> objects, bool isShown)
    {
        foreach (var member in objects)
            member.IsActive = isShown;
    }
}
