/*
 * Shows short-lived numbers and words in ten reusable text slots, where an inactive slot object
 * means a free slot. SetBattleInfo chooses a slot and BattleInfoConfig fills it; from then on
 * OnUpdate ages each active slot, and Pose derives its place, size and opacity from that age until
 * its life runs out. The kind, end height and stay time of the newest text are shared, and while
 * the newest kind is an enemy's they can shorten the lives of older texts.
 */
namespace Tavik.Game.Combat;

/// <summary>Floats damage, heals and misses over a combatant, from a fixed set of texts.</summary>
public sealed class BattleInfoFeedback : Component
{
    public const int SlotCount = 10;
    public const string SlotName = "Text_InfoFeedback";

    private const float RiseSeconds = 0.75f;
    private const float FadeSeconds = 0.2f;
    private const float PopSeconds = 0.12f;
    private const float PopScale = 1.6f;
    /// <summary>
    /// The rise slows towards its end, so a small gap counts as having arrived: a rise of 1 unit
    /// comes within 0.01 at 0.675 of its 0.75 seconds.
    /// </summary>
    private const float NearTop = 0.01f;

    private static readonly Color _textColorRed = new(1, 0.35f, 0.35f);
    private static readonly Color _textColorGreen = new(0, 1, 0);
    private static readonly Color s_yellow = Color.Hex(0xffeb04);
    private static readonly Color _textColorBlue = new(0, 1, 1);

    private readonly Slot[] _slots = new Slot[SlotCount];
    private int _infotype;

    // Those of the newest text.
    private float _endPositionY;
    private float _textStayTime;

    /// <summary>
    /// Null when all ten slots are showing; a hero's text then takes over the last slot, and an
    /// enemy's is dropped.
    /// </summary>
    private Slot? FreeSlot => Array.Find(_slots, static slot => !slot.Object.Active);

    /// <param name="_p_infotype">An <see cref="InfoKind"/>.</param>
    public void SetBattleInfo(int _p_infotype, float _p_battleInfo)
    {
        // Set before the slot is filled, since LookOf and the wording read it. It changes even
        // when an enemy's number is dropped.
        _infotype = _p_infotype;
        // What happens to the hero matters too much to be dropped; an enemy's eleventh number does not.
        if (_infotype < InfoKind.EnemyHurt)
            BattleInfoConfig(FreeSlot ?? _slots[^1], _p_battleInfo);
        else
            BattleInfoConfig_Enemy(_p_battleInfo);
    }

    protected override void OnCreate()
    {
        for (int i = 0; i < SlotCount; i++)
        {
            SceneObject slot = Object.Find(SlotName + (i + 1).ToText());
            _slots[i] = new Slot(slot, slot.GetInChildren<Text>());
        }
    }

    protected override void OnUpdate()
    {
        // Done before the slots are aged, so that a shortened life already counts in this frame's
        // fade.
        if (_infotype >= InfoKind.EnemyHurt)
            BattleInfoShow_Enemy();
        foreach (Slot slot in _slots)
        {
            if (slot.Object.Active)
                TextMove(slot);
        }
    }

    // A pooled enemy must not come back wearing the numbers of its last life.
    protected override void OnDeactivated()
    {
        foreach (Slot slot in _slots)
            BattleInfoShowIsFinish(slot);
    }

    private static Look LookOf(int infotype) => infotype switch
    {
        InfoKind.HeroHurt => new(_textColorRed, new(1, -0.2f), 0.8f, 0.6f, 0.75f),
        InfoKind.HeroHealed or InfoKind.HeroMaxRaised => new(_textColorGreen, new(0, 2), 2.5f, 0.6f, 1),
        InfoKind.Miss => new(Color.White, new(0.4f, -0.2f), 0.8f, 0.365f, 1),
        InfoKind.EnemyCritical => new(s_yellow, new(0, 0.5f), 1.5f, 0.365f, 1.5f),
        InfoKind.EnemyMinor => new(Color.White, new(0.25f, -0.2f), 0.8f, 0.15f, 0.15f),
        InfoKind.EnemySplinter => new(_textColorBlue, new(0, -0.2f), 0.8f, 0.3f, 0.15f),
        _ => new(Color.White, new(0, -0.2f), 0.8f, 0.3f, 0.15f),
    };

    private static void Pose(Slot slot)
    {
        // Squaring what is left makes the rise fast at first: halfway through, at 0.375 s, a
        // quarter remains, so a text going from -0.2 to 0.8 stands at 0.55.
        float left = 1 - slot.Age / RiseSeconds;
        slot.Object.LocalPosition = slot.Look.Start with { Y = float.Lerp(slot.Look.EndY, slot.Look.Start.Y, left * left) };
        slot.Object.LocalScale = new Vector2(float.Lerp(PopScale, 1, MathF.Min(slot.Age / PopSeconds, 1)));
        // Full until the last 0.2 s of life. A life cut to 0.15 s more therefore starts its fade
        // at about 0.75.
        slot.Object.Opacity = MathF.Min((slot.Life - slot.Age) / FadeSeconds, 1);
    }

    private static void BattleInfoShowIsFinish(Slot slot)
    {
        slot.Text.Value = "";
        slot.Object.Active = false;
    }

    private void BattleInfoConfig_Enemy(float value)
    {
        if (FreeSlot is { } slot)
            BattleInfoConfig(slot, value);
    }

    private void BattleInfoConfig(Slot slot, float value)
    {
        // Activating the slot also marks it as taken for FreeSlot.
        Object.Active = slot.Object.Active = true;
        Look look = LookOf(_infotype);
        (slot.Look, slot.Age, slot.Life) = (look, 0, RiseSeconds);
        (_endPositionY, _textStayTime) = (look.EndY, look.StayTime);
        // A loss is expected as a negative value: -12 shows as 12, while a heal of 12 shows as
        // +12. A miss ignores the value.
        slot.Text.Value = _infotype switch
        {
            InfoKind.Miss => "MISS",
            InfoKind.HeroHealed or InfoKind.HeroMaxRaised => "+" + value.ToText("0"),
            _ => (-value).ToText("0"),
        };
        slot.Text.Color = look.Color;
        slot.Text.Size = look.FontSize * Sprite.UnitsPerWorldUnit;
        // Posed at once, so that the slot does not appear with the place, size and opacity of its
        // previous text.
        Pose(slot);
    }

    private static void TextMove(Slot slot)
    {
        slot.Age += Time.Delta;
        if (slot.Age >= slot.Life)
            BattleInfoShowIsFinish(slot);
        else
            Pose(slot);
    }

    private void BattleInfoShow_Enemy()
    {
        foreach (Slot slot in _slots)
        {
            if (slot.Object.Active)
                TextMove_Enemy(slot);
        }
    }

    /// <summary>Whatever has risen as high as the newest number will go makes room for it.</summary>
    private void TextMove_Enemy(Slot slot)
    {
        // If an ordinary hit (top 0.8) follows a critical one (0.5 to 1.5), the critical text
        // passes 0.79 at about 0.12 s and its life is cut from 0.75 to about 0.27 s. Age keeps
        // growing, so the minimum holds the first deadline instead of moving it on each frame.
        if (_endPositionY - slot.Object.LocalPosition.Y <= NearTop)
            slot.Life = MathF.Min(slot.Life, slot.Age + _textStayTime);
    }

    private readonly record struct Look(Color Color, Vector2 Start, float EndY, float FontSize, float StayTime);

    private sealed record Slot(SceneObject Object, Text Text)
    {
        public Look Look { get; set; }
        public float Age { get; set; }
        public float Life { get; set; }
    }
}
