using System.Globalization;

namespace Tavik.Game.Core;

/// <summary>The helpers that every part of the game shares, one concern to a file. This one has scenes, versions and the device.</summary>
public static partial class CommonFunction
{
    private const int VersionParts = 3;

    private static Data_GameConfig Tables => Data_GameConfig.Instance;
    private static PlayerGameData Player => PlayerGameData.Instance;

    /// <summary>Empties the pool and starts loading. Outside the tutorial, any scene but the stage means the menu.</summary>
    public static SceneLoad COMMONFUNCTION_ChangeScene(int _p_targetChapterID, string _p_TargetScene)
    {
        ObjectPoolManager.Instance.ClearPool();
        bool opensMenu = _p_targetChapterID >= 1 && _p_TargetScene != DataConst.CONST_SCENE_NAME_Stage;
        return Scene.Load(opensMenu ? DataConst.CONST_SCENE_NAME_MAIN : _p_TargetScene);
    }

    /// <exception cref="FormatException">A piece is not a number.</exception>
    public static List<int> GetVersionValue(string _p_str) =>
        [.. _p_str.Split('.').Select(piece => piece == "" ? 0 : int.Parse(piece, CultureInfo.InvariantCulture))];

    /// <summary>Whether the server names a newer version than this one. Only versions of three numbers count.</summary>
    public static bool CheckNewVersion()
    {
        if (Tables.data_GameServer_Config?.version_app is not { Length: > 0 } offered)
            return false;
        try
        {
            List<int> server = GetVersionValue(offered), running = GetVersionValue(TavikGame.Version);
            return server.Count == VersionParts && running.Count == VersionParts
                && (server[0], server[1], server[2]).CompareTo((running[0], running[1], running[2])) > 0;
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            // A slip in the online table must not keep the game from starting.
            Log.Error($"The server's version '{offered}' cannot be read.");
            return false;
        }
    }

    /// <summary>True lets the hero pass through enemies; false makes them touch again.</summary>
    public static void SetLayerCollision_Player(bool _p_status)
    {
        foreach (int enemies in (ReadOnlySpan<int>)[Layers.EnemyGround, Layers.EnemyFly, Layers.EnemyTails])
            LayerPairs.Set(Layers.Player, enemies, meet: !_p_status);
    }

    /// <summary>The top-most widget of the canvas under the pointer.</summary>
    public static SceneObject? GetOverUI(SceneObject canvas) => Pointer.HitTest(Pointer.Pixel) is { } hit && hit.IsWithin(canvas) ? hit : null;

    public static void Vibrate_Controller()
    {
        if (Preferences.GetInt(DataConst.CONST_PlayerPrefsKey_Vibrate) == 0)
            Device.Vibrate();
    }

    /// <summary>The code of the device's language: 11 for Chinese, otherwise 0 for English.</summary>
    public static int GetLanguage() => CultureInfo.InstalledUICulture.TwoLetterISOLanguageName == "zh" ? 11 : 0;

    public static void Copy_Data_Monster_Comfig(Data_Monster_Config? left, Data_Monster_Config right)
    {
        if (left is null)
            return;
        foreach (System.Reflection.FieldInfo field in typeof(Data_Monster_Config).GetFields())
            field.SetValue(left, field.GetValue(right));
    }
}
