/*
 * Plays the roulette that reveals an upgrade already paid for; chance here affects only the slots
 * lit on the way. StartRoulette locks the page and fixes the landing slot, then Step lights one
 * slot after another, each time waiting for the marker's tween, until the last step hands over to
 * Land. Land blinks the winner, opens the upgrade popup, then unlocks the page and redraws it. The
 * step counter decides both the pace and the end, so it must be reset before the first Step.
 */
namespace Tavik.Game.Progression;

public sealed partial class UI_Rune_Controller
{
    private const int _randmoMaxTimes = 30;
    /// <summary>
    /// The page needs more slots than this: once five picks are remembered, a page of five would
    /// leave PickAnother nothing to choose from.
    /// </summary>
    private const int PicksRemembered = 5;
    private const float LandedSeconds = 2;

    private static readonly string[] s_waysOut =
    [
        "Page_Rune/Button_Back", "Page_Main_Top/Button_Set", "Page_Main_Top/Currency_All/Currency_Energe",
        "Page_Main_Top/Currency_All/Currency_Gold", "Page_Main_Top/Currency_All/Currency_Gem",
    ];

    private List<int> _rdLastList = [];

    /// <summary>The slot on which the roulette will land.</summary>
    private int _nextRuneIndex;

    /// <summary>The steps made.</summary>
    private int _randmoTimesController;

    private SceneObject Marker => Object.Find("RandmoTimesController");

    /// <summary>
    /// Steps count from 0, so the thirtieth and last is number 29.
    /// </summary>
    private bool _isLastOne => _randmoTimesController == _randmoMaxTimes - 1;

    /// <summary>How long the present step lasts.</summary>
    private float _randmoCD => _randmoTimesController switch
    {
        <= 12 => 0.025f,
        <= 20 => 0.05f,
        <= 23 => 0.09f,
        <= 26 => 0.125f,
        _ => 0.2f,
    };

    private void StartRoulette(Rune_Item_Controller winner)
    {
        SetSpinning(true);
        _button.Active = false;
        // Counting slot 0 as already picked keeps the first step from lighting it.
        _rdLastList = [0];
        (_nextRuneIndex, _randmoTimesController) = (_slots.IndexOf(winner), 0);
        Step();
    }

    private void Step()
    {
        Rune_Item_Controller lit = _slots[_isLastOne ? _nextRuneIndex : PickAnother()];
        lit.Set_RuneSkillFocusStatus(true);
        Marker.LocalScale = Vector2.Zero;
        // The tween is the clock of the roulette: its length is the step's duration, and its end
        // triggers the next step.
        Marker.TweenScale(1, _randmoCD).Then(() =>
        {
            if (_isLastOne)
            {
                Land(lit);
                return;
            }
            SoundManager_Controller.instance.AudioButtonClick();
            lit.Set_RuneSkillFocusStatus(false);
            // Has to precede Step, which reads the counter to choose the slot and the duration.
            _randmoTimesController++;
            Step();
        });
    }

    private int PickAnother()
    {
        int[] fresh = [.. Enumerable.Range(0, _slots.Count).Except(_rdLastList)];
        _rdLastList.Add(fresh[Dice.Range(0, fresh.Length)]);
        // The oldest pick drops out here, so a slot can light up again after five others.
        if (_rdLastList.Count > PicksRemembered)
            _rdLastList.RemoveAt(0);
        return _rdLastList[^1];
    }

    private void Land(Rune_Item_Controller winner)
    {
        winner.SetFocusFlashing();
        // The popup opens at 1.75 s, when the blink ends; the redraw at 2 s then puts out the
        // winner's light and shows its new level.
        After(Rune_Item_Controller.FlashSeconds, () =>
            Hub.Object.GetInChildren<Popup_RuneUpgrade_AnimatorUI_Controller>().Set_RuneUpgrade_UIAnimation(winner._dataRuneConfig!));
        After(LandedSeconds, () =>
        {
            SetSpinning(false);
            Marker.LocalScale = Vector2.Zero;
            Draw();
        });
    }

    private void SetSpinning(bool isSpinning)
    {
        // The flag stops redraws and further purchases, while the disabled buttons keep the player
        // from leaving before Land has finished.
        _runeRandomIsBegin = isSpinning;
        foreach (string path in s_waysOut)
            Hub.Object.Get<Button>(path).Interactable = !isSpinning;
    }
}
