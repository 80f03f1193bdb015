namespace Tavik.Harness.Shots;

/// <summary>The bag, and what can be done with a piece.</summary>
public static class GearShots
{
    [Shot("gear-bag")]
    public static void Bag(GameHost host)
    {
        string[] rings = Open(host, ("item12304", 3), ("item12205", 8), ("item12406", 2));
        host.Snap();
        host.Click(DataConst.CONST_TAG_Bag_Head_Accessories);
        foreach (string ring in rings)
            host.Wear(ring);
        host.StepSeconds(0.3f);
    }

    /// <summary>A late player's character page, with so many pieces more in the bag and no offer to cover it.</summary>
    private static void OpenLateBag(GameHost host, int pieces)
    {
        host.PrepareLatePlayer();
        GearPlay.OwnMany(pieces);
        PlayerGameDataLocal.Instance.nextShopPopupTimeUTC = long.MaxValue;
        host.OpenMenu();
        host.OpenCharacterPage();
    }

    /// <summary>A bag of 5,000 pieces besides those worn, its thumb dragged to the end, and back to the top.</summary>
    [Shot("gear-bag-thumb")]
    public static void BagThumb(GameHost host)
    {
        OpenLateBag(host, 5000);
        ScrollView bag = Hub.BagList.Object.GetInParents<ScrollView>();
        host.Snap();
        host.DragThumb(bag, 1.1f);
        host.Snap();
        host.DragThumb(bag, -0.1f);
    }

    /// <summary>The top of a bag of 600 pieces, fresh and after twenty notches of the wheel down and thirty back up: the same picture.</summary>
    [Shot("gear-bag-wheel")]
    public static void BagWheel(GameHost host)
    {
        OpenLateBag(host, 600);
        host.StepSeconds(1);
        host.Snap();
        host.Loop.Input.MovePointer(GameHost.PixelOf(Hub.Bag.Object));
        for (int notch = 0; notch < 50; notch++)
        {
            host.Loop.Input.TurnWheel(notch < 20 ? -1 : 1);
            host.StepSeconds(0.2f);
        }
        // Away from the cells, as it was, so that none is lit by the pointer.
        host.Loop.Input.MovePointer(-Vector2.One);
        host.StepSeconds(1);
    }

    [Shot("gear-bag-empty")]
    public static void EmptyBag(GameHost host)
    {
        host.Prepare();
        PlayerGameData.Instance.userData_Basic.unlockCharacter = true;
        host.OpenMenu();
        host.OpenCharacterPage();
    }

    [Shot("gear-info")]
    public static void Info(GameHost host)
    {
        string[] pieces = Open(host, ("item10304", 12), ("item11101", 10), ("item12106", 55));
        PlayerGameData.Instance.userData_Currency.goldOwnCount = 3000;
        host.Run(Hub.Refresh_Currency_All);
        foreach (string piece in pieces)
        {
            if (Hub.EquipmentInfo.Object.Active)
                host.Tap(Key.Escape);
            host.Inspect(piece);
            host.Snap();
        }
        host.Click("EquipmentSkill_UI/Image_SkillIcon");
        host.StepSeconds(0.3f);
    }

    /// <summary>A third accessory asks which of the two worn it replaces, with a way out.</summary>
    [Shot("gear-accessory-choice")]
    public static void AccessoryChoice(GameHost host)
    {
        string[] pieces = Open(host, ("item12001", 1), ("item12101", 1), ("item12202", 1));
        host.Wear(pieces[0]);
        host.Wear(pieces[1]);
        host.Inspect(pieces[2]);
        host.Click(GearPlay.InfoButtons + "Button_Equip");
        host.StepSeconds(0.5f);
    }

    [Shot("gear-level-up")]
    public static void LevelUp(GameHost host)
    {
        host.Inspect(Open(host, ("item10304", 12))[0]);
        host.Click(GearPlay.InfoButtons + "Button_EquipmentLevelup");
        Film(host, 0.58f, 0.35f, 1.7f);
    }

    [Shot("gear-fuse")]
    public static void Fuse(GameHost host)
    {
        string[] copies = Open(host, ("item10403", 4), ("item10403", 7), ("item10403", 2));
        host.OpenFuseView();
        host.ChooseToFuse(copies[0]);
        host.Snap();
        host.ChooseToFuse(copies[1..]);
        host.StepSeconds(0.4f);
        host.Snap();
        host.Click(GearPlay.FuseButton);
        Film(host, 0.85f, 1.3f, 2.2f);
    }

    [Shot("gear-scrap")]
    public static void Scrap(GameHost host)
    {
        host.Inspect(Open(host, ("item11203", 14))[0]);
        host.Click(GearPlay.InfoButtons + "Button_Scrap");
        host.StepSeconds(0.4f);
        host.Snap();
        host.Click(GearPlay.ScrapButton);
        Film(host, 0.7f, 2);
    }

    [Shot("gear-scrap-unlevelled")]
    public static void ScrapUnlevelled(GameHost host)
    {
        host.Inspect(Open(host, ("item11001", 1))[0]);
        host.Click(GearPlay.InfoButtons + "Button_Scrap");
        host.StepSeconds(0.4f);
    }

    /// <summary>What a piece that was never levelled gives back: two scrolls, in a panel of their size.</summary>
    [Shot("gear-scrap-few")]
    public static void ScrapFew(GameHost host)
    {
        host.Inspect(Open(host, ("item11001", 1))[0]);
        host.Click(GearPlay.InfoButtons + "Button_Scrap");
        host.ClickWhenReady(GearPlay.ScrapButton);
        host.StepSeconds(3);
    }

    private static string[] Open(GameHost host, params (string ItemID, int Level)[] extras)
    {
        host.PrepareLatePlayer();
        string[] ids = [.. extras.Select(extra => GearPlay.Own(extra.ItemID, extra.Level))];
        host.OpenMenu();
        host.OpenCharacterPage();
        return ids;
    }

    /// <summary>Takes a picture after each pause; the last is the shot's own.</summary>
    private static void Film(GameHost host, params float[] pauses)
    {
        foreach (float pause in pauses[..^1])
        {
            host.StepSeconds(pause);
            host.Snap();
        }
        host.StepSeconds(pauses[^1]);
    }
}
