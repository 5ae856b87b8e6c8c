namespace TolvikCore.Cameras;

public static class DrivenCameraHelper
{
    public static void ChangeEaseInOutTime(StateDrivenRig stateDrivenCamera, float time) =>
        stateDrivenCamera.BlendTime = time;

    public static void SetAllFollowTarget(StateDrivenRig stateDrivenCamera, SceneObject? targetTransform) =>
        stateDrivenCamera.Follow = targetTransform;

    public static void SetAllLookAtTarget(StateDrivenRig stateDrivenCamera, SceneObject? targetTransform) =>
        stateDrivenCamera.LookAt = targetTransform;

    public static void SetLookAtForSingleCamera(VirtualCamera? camera, SceneObject? targetTransform) =>
        camera?.LookAt = targetTransform;

    public static void SetFollowForSingleCamera(VirtualCamera? camera, SceneObject? targetTransform) =>
        camera?.Follow = targetTransform;

    public static void SetFollowAndLookAtForSingleCamera(VirtualCamera? camera, SceneObject? targetTransform)
    {
        SetFollowForSingleCamera(camera, targetTransform);
        SetLookAtForSingleCamera(camera, targetTransform);
    }

    public static void WarpCamera(StateDrivenRig stateDriven, VirtualCamera camera, SceneObject targetTransform)
    {
        stateDriven.BlendTime = 0;
        camera.WarpTo(targetTransform.Position, targetTransform.Rotation);
    }
}
