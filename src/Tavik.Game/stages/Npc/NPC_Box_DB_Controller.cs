namespace Tavik.Game.Stages;

/// <summary>The waves that spread from the TV's aerial, one after another without end.</summary>
public sealed class NPC_Box_DB_Controller : Component
{
    public const int Waves = 3;

    private const float Seconds = 0.9f;
    private const float FullScale = 0.9f;

    protected override void OnStart()
    {
        for (int i = 0; i < Waves; i++)
        {
            SceneObject wave = Object.Find("Img_DB" + (i + 1).ToText()).Scaled(0);
            wave.TweenValue(0, 1, Seconds, grown => wave.Scaled(grown * FullScale).Opacity = 1 - grown * grown)
                .Delayed(i * Seconds / Waves).Repeated();
        }
    }
}
