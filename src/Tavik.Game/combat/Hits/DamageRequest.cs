namespace Tavik.Game.Combat;

/// <summary>One hit, as it was filed.</summary>
internal readonly record struct DamageRequest(
    SceneObject? Attacker, Data_AttributeBattle_Temp Attributes, SceneObject Defender, SceneObject? Source, float Ratio, int Kind);
