/*
 * Checks what the SDK sets up at its start and what it carries from one start to the next: day
 * counts, remote flags, the address look-up, queued events and countdowns. Most tests put flags,
 * stored text or a failing or slow service in place, start the SDK, step the host's clock and then
 * read the game's state or the service's journal. Restart keeps the preferences and can move the
 * clock on, which is how another day is reached.
 */
using Tavik.Services.Journal;
using Tavik.Services.Marketing;

namespace Tavik.Tests.Game.Sdk;

public sealed class SdkStartTests : SdkTest
{
    /// <summary>
    /// A day has 1440 minutes. Above the first day the count is rounded up, so 2880 is still day 2
    /// and 2881 is day 3, but 1440 itself already gives 2. A negative time counts as day 1, and so
    /// does one past day 720, which ends at 1,036,800 minutes.
    /// </summary>
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(1439, 1)]
    [InlineData(1440, 2)]
    [InlineData(2880, 2)]
    [InlineData(2881, 3)]
    [InlineData(720 * 1440, 720)]
    [InlineData(720 * 1440 + 1, 1)]
    public void TheLifetimeDayFollowsTheMinutesSinceTheFirstStart(int minutes, int day) => Assert.Equal(day, QKMobilePlugin.GetLT(minutes));

    /// <summary>
    /// A second MainScenes node must leave the first start's ads adapter in place, and the live
    /// component must stay the registered instance, as coroutines run on it.
    /// </summary>
    [Fact]
    public void ASecondHostDoesNotStartTheSdkAgain()
    {
        Host.Prepare();
        AdsAdapter ads = QKMobilePlugin.Ads;
        Host.Spawn(Node("Second").With<MainScenes>());
        Host.Step(5);
        Assert.Same(ads, QKMobilePlugin.Ads);
        Assert.Same(MainScenes.instance, QKMobilePlugin.m_aliveComponent);
    }

    [Fact]
    public void ADayFlagIsGivenOnceUntilTheFirstStartOfAnotherDay()
    {
        Host.StartSdk();
        Assert.True(QKMobilePlugin.StartPerDayLogic("gift"));
        Restart();
        Assert.False(QKMobilePlugin.StartPerDayLogic("gift"));

        Restart(after: TimeSpan.FromDays(1));
        Assert.Equal((1, 2), (QKMobilePlugin.LoginSpace, QKMobilePlugin.LT));
        Assert.True(QKMobilePlugin.StartPerDayLogic("gift"));
    }

    /// <summary>
    /// One text is not JSON at all; the other is valid but holds null where an entry or its key is
    /// expected. The start must get through both and fall back to its defaults.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"values":[null,{"key":null}]}""")]
    public void UnreadablePreferencesCountAsAbsent(string damage)
    {
        foreach (string key in (string[])["RegDay", "LocalAdsPlayDatas", "CountDownString", "LastPurchaseTime", "QKLastLoginDay"])
            Preferences.Set(key, damage);
        Flags[Placements.Revive] = "{broken";
        Host.StartSdk();

        Assert.Equal(0, QKMobilePlugin.PlayMinutes);
        Assert.True(QKMobilePlugin.Ads.IsActive(Placements.Revive));
    }

    [Fact]
    public void RemoteFlagsAreKeptThroughAnOutageUntilTheyAreServedBlank()
    {
        (Flags["number"], Flags["wide"], Flags["text"]) = (" 120 ", "4294967297", "12.5");
        Host.StartSdk();
        Host.Kill();
        Host.Services.MarketingConditions.IsFailing = true;
        Host.StartSdk();
        CloudFlagInterface flags = CloudFlag.Instance;
        Assert.False(flags.IsActive());
        // These values come from the first session, as the service is down. The blanks around 120
        // are ignored, 4294967297 is 2^32 + 1 and wraps to 1, and 12.5 is no whole number, so the
        // default 7 is given while the text itself stays readable.
        Assert.Equal((120, 1, 7, "12.5"), (flags.GetIntFlag("number"), flags.GetIntFlag("wide"), flags.GetIntFlag("text", 7), flags.GetStringFlag("text")));

        // A flag served blank replaces the kept 120, unlike an outage, so the caller's default of
        // 300 applies again.
        Flags["number"] = "";
        Restart();
        Assert.Equal(300, CloudFlag.Instance.GetIntFlag("number", 300));
    }

    [Fact]
    public void AFailedFetchCanBeRepeatedAndASlowOneArrivesLate()
    {
        Flags["late"] = "1";
        Host.Services.RemoteConfigConditions.IsFailing = true;
        Host.StartSdk();
        Host.StepSeconds(1);

        (Host.Services.RemoteConfigConditions.IsFailing, Host.Services.RemoteConfigConditions.Delay) = (false, TimeSpan.FromSeconds(3));
        // The repeated fetch takes 3 s: nothing has arrived after 2 s, and the value must come
        // within the next 2.
        Host.Run(() => CloudFlag.Instance.LoadServerFlag());
        Host.StepSeconds(2);
        Assert.Equal(0, CloudFlag.Instance.GetIntFlag("late"));
        Host.StepUntil(() => CloudFlag.Instance.GetIntFlag("late") == 1, seconds: 2);
    }

    [Fact]
    public void ADeferredFetchComesThirtySecondsAfterItsCondition()
    {
        Host.StartSdk();
        // Set only after the start, so the value has to come from the deferred fetch, which the
        // checks place between 29 and 31 s.
        Flags["late"] = "1";
        CloudFlag.Instance.SetLoadCondition(() => true);
        Host.StepSeconds(29);
        Assert.Equal(0, CloudFlag.Instance.GetIntFlag("late"));
        Host.StepUntil(() => CloudFlag.Instance.GetIntFlag("late") == 1, seconds: 2);
    }

    [Fact]
    public void TheAddressLookUpSurvivesAnOutageAndADamagedCacheAndThenAsksNoMore()
    {
        Host.StartSdk();
        Preferences.Set("UserIPData", "{broken");
        Assert.Null(LookUp(isFailing: true));
        Assert.Equal("127.0.0.1", LookUp(isFailing: false));
        Assert.Equal("127.0.0.1", LookUp(isFailing: true));

        // Requires exactly one answer per look-up, also on failure, where it is null. The third
        // call gets the address from the cache, as the service fails again by then.
        string? LookUp(bool isFailing)
        {
            List<IpDetector.IpData?> answers = [];
            Host.Services.IpLookupConditions.IsFailing = isFailing;
            Host.Run(() => QKMobilePlugin.StartCoroutineWork(QKMobilePlugin.Ip.GetUserIpInformation(answers.Add)));
            Host.Step(10);
            return Assert.Single(answers)?.IpAddress;
        }
    }

    [Fact]
    public void BackendEventsWaitForASlowServiceAndLeaveCleanedAndPaced()
    {
        Host.Services.MarketingConditions.Delay = TimeSpan.FromSeconds(8);
        Host.StartSdk();
        QKMobilePlugin.Backend.LogEvent("test:first", new("blank", " "), new("zero", 0), new("kept", 3));
        // Nine parameters are too many, so this event is left out altogether. The other two go out
        // once the 8 s delay is over, about 0.2 s apart, with the colon turned into an underscore,
        // blank and zero values removed and LT added.
        QKMobilePlugin.Backend.LogEvent("test:crowded", [.. Enumerable.Repeat(new BackendDimension.BackendParameter("p", 1), 9)]);
        QKMobilePlugin.Backend.LogEvent("test:second");
        QKMobilePlugin.Telemetry.LogEvent("Design:Event");
        Host.StepSeconds(7);
        Assert.Empty(Received(LocalMarketingBackend.Source));

        Host.StepSeconds(3);
        var sent = Host.Services.Journal.Read(LocalMarketingBackend.Source).Where(entry => entry.Name.StartsWith("test", StringComparison.Ordinal)).ToList();
        Assert.Equal(["test_first", "test_second"], sent.Select(entry => entry.Name));
        Assert.Equal(["kept", "LT"], sent[0].Data.Keys);
        Assert.InRange((sent[1].Time - sent[0].Time).TotalSeconds, 0.19, 0.25);
        Assert.Contains("Design:Event", Received(LocalDesignAnalytics.Source));
    }

    /// <summary>
    /// A blank status gives Organic even though a media source is named, while a non-organic
    /// install with a blank source gives Other. The service's 8 s delay lets the data handed over
    /// here come first, and there must be a single dimension after 10 s.
    /// </summary>
    [Theory]
    [InlineData("""{"attr_status":"","media_source":"video_ads"}""", "Organic")]
    [InlineData("""{"attr_status":"Non-organic","media_source":""}""", "Other")]
    public void AnInstallWithoutAValueCountsAsOrganic(string installData, string dimension)
    {
        Host.Services.MarketingConditions.Delay = TimeSpan.FromSeconds(8);
        Host.StartSdk();

        Host.Run(() => QKMobilePlugin.OnLoadAttributionInstallData(installData));
        Host.StepSeconds(10);

        JournalEntry set = Assert.Single(Host.Services.Journal.Read(LocalDesignAnalytics.Source), entry => entry.Name == "dimension");
        Assert.Equal(dimension, set.Data["value"].GetString());
    }

    [Fact]
    public void ACountdownGoesOnWhileTheGameIsClosedAndEndsOnlyOnce()
    {
        Host.StartSdk();
        // A name with an underscore is refused; the same name without it is accepted below.
        Assert.Throws<ArgumentException>(() => CountDownManager.Instance!.StartCountDown("Gift_CD", 1));
        CountDownManager.Instance!.StartCountDown("GiftCD", TimeSpan.FromHours(76.5).TotalSeconds);
        // 76.5 hours are 3 days and 4.5 hours, and only the whole days are shown.
        Assert.Equal("3", CountDownManager.Instance.GetCountDownExtendStr("GiftCD"));
        Host.StepSeconds(2);

        Restart(after: TimeSpan.FromHours(76));
        // Of the 76.5 hours, 76 pass while the game is closed; the 2 s played before and the start
        // itself take the remaining 30:00 to 29:57.
        Assert.Equal("29:57", CountDownManager.Instance.GetCountDownStandardStr("GiftCD"));
        int ends = 0;
        CountDownManager.Instance.OnComplete("GiftCD", CountDownManager.CountDownType.Local, () => ends++);
        Host.AdvanceClock(TimeSpan.FromHours(1));
        Host.StepSeconds(2);
        Assert.Equal(1, ends);
        // The ended countdown must also leave the preferences, or a later start would find it
        // again.
        Assert.DoesNotContain("GiftCD", Preferences.GetText(CountDownManager.COUNT_DOWN_KKEY));
    }
}
