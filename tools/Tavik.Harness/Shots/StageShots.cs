namespace Tavik.Harness.Shots;

internal static class StageShots
{
    private const int TwoWaveRoom = 3;
    private const int DoctorRoom = 11;
    private const int TallRoom = 7;

    [Shot("stage-waves")]
    public static void Waves(GameHost host)
    {
        host.Prepare().OpenRun(position: TwoWaveRoom);
        host.StepSeconds(0.9f);
        host.Snap();
        host.StepSeconds(2);
    }

    /// <summary>A room's start with the hero up where the room's number stands: the number moves aside.</summary>
    [Shot("stage-start-high")]
    public static void StartHigh(GameHost host)
    {
        host.Prepare().OpenRun(position: TwoWaveRoom);
        host.Step();
        Vector2 underBanner = Scene.Find("Popup_Message/Img_Background").Widget!.WorldRect.Center - Screen.WorldView.Center - new Vector2(0, 1.9f);
        // Held there, as the camera follows, until the room has faded in.
        for (int frame = 0; frame < 100; frame++)
        {
            host.Run(() => (StagePlay.Hero.Position, StagePlay.Hero.Get<Body>().Velocity) = (Screen.WorldView.Center + underBanner, Vector2.Zero));
            host.Step();
        }
    }

    /// <summary>The last wave, with the hero up at the top right where the wave's word stands.</summary>
    [Shot("stage-last-wave-high")]
    public static void LastWaveHigh(GameHost host)
    {
        StageController stage = host.Prepare().WithHarmlessHero().OpenRun(position: TwoWaveRoom);
        host.StepUntil(() =>
        {
            host.KillEnemies();
            return stage._refreshTimesIndex == stage._refreshTimesMax;
        }, what: "the last wave has come");
        // The words stand at the right of their box.
        Text wave = Scene.Find(DataConst.CONST_NAME_StageRefreshInfo).Get<Text>();
        Rect box = wave.Widget.WorldRect;
        float wordsWidth = wave.Extent.X * box.Size.X / wave.Widget.Width;
        HoldHero(host, new Vector2(box.Max.X - wordsWidth / 2, box.Center.Y - 1.2f) - Screen.WorldView.Center);
    }

    /// <summary>The reminder to drop through a ledge, too wide to step aside from the hero's health below it.</summary>
    [Shot("stage-hint-high")]
    public static void HintHigh(GameHost host)
    {
        host.Prepare().WithHarmlessHero().OpenLayout(DataConst.CONST_SCENE_NAME_STAGE_1005);
        // The hero starts on the long ledge; a little left of the room's middle it lingers until the hand shows the way down.
        host.Run(() => StagePlay.Hero.Position = new Vector2(-1, StagePlay.Hero.Position.Y));
        host.StepSeconds(5);
    }

    [Shot("stage-boss")]
    public static void Boss(GameHost host)
    {
        host.Prepare().OpenLayout(DataConst.CONST_SCENE_NAME_STAGE_1020);
        host.StepSeconds(3);
    }

    /// <summary>Once the banner has gone, with the boss's bar a little down.</summary>
    [Shot("stage-boss-fight")]
    public static void BossFight(GameHost host)
    {
        host.Prepare().OpenLayout(DataConst.CONST_SCENE_NAME_STAGE_1020);
        host.StepSeconds(9);
    }

    /// <summary>The boss with health that is not whole, on its bar and over its head.</summary>
    [Shot("stage-boss-fraction")]
    public static void BossFraction(GameHost host)
    {
        host.Prepare().OpenLayout(DataConst.CONST_SCENE_NAME_STAGE_1020);
        host.StepSeconds(9);
        EnemyController boss = Scene.Find<BossBar>().Boss!;
        host.Run(() => boss._hpOwn = boss.Object.GetInChildren<HealthBar>().hpOwn = 342.4f);
        host.Step(2);
    }

    [Shot("stage-pickups")]
    public static void Pickups(GameHost host)
    {
        StageController stage = host.Prepare().OpenRun();
        host.Run(Scene.Find<SkillVendor>().Object.Destroy);
        host.StepSeconds(2);
        string[] items = ["item80002", "item80003", "item80001", "item80005", "item70001", "item70005", "item10203", "item11105", "item16000", "item21001"];
        for (int i = 0; i < items.Length; i++)
        {
            Data_ItemConfig_Temp item = Reward_InStage_Controller.Get_DataItemConfigTemp_From_ItemID(items[i], 2);
            Vector2 at = StagePlay.Hero.Position + new Vector2(i < 6 ? 1.5f + i * 0.9f : i * 2.6f - 8.6f, 1);
            host.Run(() => Reward_InStage_Controller.Instantiate_RewardItemIcon(item, Reward_InStage_Controller.StageScene, at, 0,
                stage._rewardsBasicOB, push: false));
        }
        host.StepSeconds(1.2f);
    }

    /// <summary>A tall room whose door opens high above the hero.</summary>
    [Shot("stage-door-away")]
    public static void DoorAway(GameHost host)
    {
        host.Prepare().WithHarmlessHero().OpenRun(position: TallRoom);
        host.OpenDoor();
        host.StepSeconds(1);
    }

    [Shot("stage-tv")]
    public static void Tv(GameHost host)
    {
        Visit(host.Prepare(), position: 0);
        // Once the reel has stopped and the close button, which comes with the stop, has grown for its second.
        host.StepUntil(() => HudPlay.IsShown("Page_NPC_Box_SkillRandom/Button_Close"), what: "the close button shows");
        host.StepSeconds(1.1f);
    }

    [Shot("stage-tv-video")]
    public static void TvForVideo(GameHost host)
    {
        host.Prepare();
        PlayerGameData.Instance.userData_Basic.firstkNPCTV = true;
        Visit(host, position: 5);
        host.ClickWhenReady("Page_NPC_Box_SkillRandom/Button_SkillDes");
        host.StepSeconds(0.5f);
    }

    [Shot("stage-doctor")]
    public static void Doctor(GameHost host)
    {
        Visit(host.Prepare(), DoctorRoom);
        host.StepSeconds(2);
        host.Snap();
        host.Click("Page_NPC_Doctor_SkillRandom/Button_SkillDes");
        host.StepSeconds(0.5f);
    }

    /// <summary>Keeps the hero at a place of the view, as the camera follows, until the view has settled.</summary>
    private static void HoldHero(GameHost host, Vector2 fromViewCenter, int frames = 100)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            host.Run(() => (StagePlay.Hero.Position, StagePlay.Hero.Get<Body>().Velocity) = (Screen.WorldView.Center + fromViewCenter, Vector2.Zero));
            host.Step();
        }
    }

    /// <summary>Pictures the room, and then the page while it spins.</summary>
    private static void Visit(GameHost host, int position)
    {
        host.OpenRun(position: position);
        host.StepSeconds(2);
        host.Snap();
        host.Touch(Scene.Find<SkillVendor>().Object);
        host.Step(18);
        host.Snap();
    }
}
