/*
 * Creates, moves and draws the particles held in _particles. OnLateUpdate runs Advance on each,
 * drops the dead and then, through EmitDue, calls Emit. Emit stores positions in the object's
 * space or the world's, and Draw picks its matrix by the same flag, so InWorldSpace must stay the
 * same while particles are in the air.
 */
using System.Runtime.InteropServices;

namespace Tavik.Engine.Effects;

public sealed partial class ParticleEmitter
{
    /// <summary>Throws some particles now, playing or not.</summary>
    public void Emit(int count)
    {
        // Particles over the limit are dropped, not owed: with 250 of 256 alive, Emit(10) adds 6.
        for (int i = 0; i < count && Count < MaxParticles; i++)
        {
            Vector2 direction = Geometry.Direction(Angle.Roll());
            var scatter = new Vector2(Dice.Cosmetic.Between(-0.5f, 0.5f), Dice.Cosmetic.Between(-0.5f, 0.5f));
            var particle = new Particle
            {
                Position = scatter * Area + direction * Radius.Roll(),
                Velocity = direction * Speed.Roll(),
                Life = Life.Roll(),
                Size = Size.Roll(),
                Rotation = Rotation.Roll(),
                Spin = Spin.Roll(),
                Scale = 1,
            };
            _particles.Add(InWorldSpace ? ToWorld(particle) : particle);
        }
    }

    protected internal override void Draw(in DrawContext context)
    {
        if (Sprite is not { } sprite)
            return;
        Matrix3x2 spaceToScreen = InWorldSpace ? context.WorldToScreen : context.ToScreen;
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(_particles))
        {
            float share = particle.Age / particle.Life;
            // Dividing by the sprite's width turns a width into a factor: 0.2 units for a sprite
            // 32 wide is 0.00625, which serves the height too.
            float scale = particle.Size * particle.Scale * SizeOverLife.At(share) / sprite.Size.X;
            Vector2 right = Geometry.Direction(particle.Rotation + (FacesMotion ? particle.Velocity.Angle() : 0)) * scale;
            Matrix3x2 toScreen = new Matrix3x2(right.X, right.Y, -right.Y, right.X, particle.Position.X, particle.Position.Y) * spaceToScreen;
            if (sprite.Bounds.Transform(toScreen).Overlaps(context.Visible))
                context.Painter.DrawSprite(sprite, sprite.Area, sprite.Bounds, toScreen, context.Tint * ColorOverLife.At(share), Blend);
        }
    }

    private Particle ToWorld(Particle particle)
    {
        Matrix3x2 matrix = Object.WorldMatrix with { Translation = Object.DrawnPosition };
        // Draw no longer applies the object's matrix to these, so its scale is kept here: 2 by 8
        // has determinant 16 and gives 4. With FacesMotion the velocity already carries the
        // object's turn, and adding it again would turn the sprite twice.
        return particle with
        {
            Position = Vector2.Transform(particle.Position, matrix),
            Velocity = Vector2.TransformNormal(particle.Velocity, matrix),
            Rotation = particle.Rotation + (FacesMotion ? 0 : Object.Rotation),
            Scale = MathF.Sqrt(MathF.Abs(matrix.GetDeterminant())),
        };
    }

    /// <summary>Returns whether the particle still lives.</summary>
    private bool Advance(ref Particle particle, float delta)
    {
        particle.Velocity.Y -= Gravity * particle.Scale * delta;
        // Dividing slows a particle without reversing it, however high a positive Drag is: 60 over
        // a sixtieth of a second halves the speed.
        particle.Velocity /= 1 + Drag * delta;
        particle.Position += particle.Velocity * delta;
        particle.Rotation += particle.Spin * delta;
        particle.Age += delta;
        return particle.Age < particle.Life;
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Rotation;
        public float Spin;

        /// <summary>The emitter's scale at birth, for a particle that has left its space.</summary>
        public float Scale;
    }
}
