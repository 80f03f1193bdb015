namespace Tavik.Game.Stages;

/// <summary>Destroys its object after some seconds of game time.</summary>
public sealed class Destroy : Component
{
    public float timer;
    public float deathtimer = 10;

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer >= deathtimer)
            Object.Destroy();
    }
}
