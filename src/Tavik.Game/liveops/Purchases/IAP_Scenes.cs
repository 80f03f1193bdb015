namespace Tavik.Game.LiveOps;

/// <summary>Tells the purchases that there is a menu to hand orders over in. It is a direct child of the menu's canvas.</summary>
public sealed class IAP_Scenes : Component
{
    public static SceneObject Build() => Node(nameof(IAP_Scenes)).With<IAP_Scenes>();

    protected override void OnCreate() => MainScenes.instance.GameobjectGetComponent_IAP(Object.Parent!);
}
