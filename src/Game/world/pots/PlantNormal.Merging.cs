namespace Garnolt.Game;

// The two ways in which a pot ends: merged with its twin, or sold.
public abstract partial class PlantNormal
{
    const int MergingOrder = 2;
    const float WindUpDistance = 0.4f;
    const float WindUpSeconds = 0.2f;
    const float RevealScale = 0.35f;
    const float RevealSeconds = 0.25f;
    const float ExpFlightSeconds = 1;
    const float StarBounce = 0.5f, StarBounceSeconds = 0.2f;
    const string RefundShare = "0.3";

    static readonly Vector2 starScale = new(0.6f);

    protected bool isDoingMergeAnim;

    public bool IsDoingMergeAnim { get => isDoingMergeAnim; set => isDoingMergeAnim = value; }

    /// <summary>Merges this pot into another. The result is saved at once; the two then spring apart and meet.</summary>
    public virtual void MergePlant(PlantControl plant)
    {
        SetupForMerge(plant.Owner);
        if (plant.gradePlant != gradePlant) return;

        isDoingMergeAnim = true;
        plant.isDoingMergeAnim = true;

        // Promised before the merge is written, so that the write holds the pay as well.
        var pay = Garden.PromiseMergePay(MoneyOfLevel(gradePlant + 1), BaseRow.exp * LevelRow(gradePlant + 1).exp);
        var merged = CreateMergePlant(plant);
        var meetingPoint = plant.Owner.Position;
        plant.WindUp(meetingPoint, -WindUpDistance).OnComplete(() =>
        {
            merged.Reveal(Owner.Position, pay);
            DesTroy(plant.Owner, MapsManager.Instance.ClearList);
        });
        WindUp(meetingPoint, WindUpDistance).OnComplete(() => DesTroy(Owner, MapsManager.Instance.ClearList));
        DailyQuestManager.Instance.TriggerAction(Quest_Action.MERGE);
    }

    public void SetupForMerge(SceneObject partner)
    {
        foreach (var pot in new[] { this, partner.Get<PlantNormal>() })
        {
            pot.Collider2D.Enabled = false;
            pot.Look(Color.White);
            pot.Owner.SortWithinLayer(MergingOrder);
        }
    }

    /// <summary>Makes the pot of the next level, hidden, on the partner's slot.</summary>
    public PlantControl CreateMergePlant(PlantNormal plant)
    {
        // This slot is given up first: setting up a new level writes the save, which must not hold the old pot beside the new.
        LeaveSlot();
        var merged = Garden.PlacePot(gradePlant + 1, plant.currentLocation);
        merged.Owner.SetActive(false);

        // Counted in the write that first holds the pot, which may be that of its new level; it is announced when it is shown.
        AchievementActionManager.Instance.CountGetPotAhead(merged.gradePlant);
        merged.Setup();
        merged.SaveOnSlot();
        Save.ForceSave();
        ShelftManager.instance.MinusTreeOwnNum();
        return merged;
    }

    /// <summary>Sells the pot for a share of what one of its level costs now.</summary>
    public virtual void DeletePlant()
    {
        if (isActive) EndWorkAtOnce();
        if (isDrag) ResetPlantPosition();

        PooledEffects.ScatterSuns(View.GetRecycleBin().Position);
        Play(SOUND_EVENT.close);

        string refund = Amounts.Product(Save.GetPriceData(gradePlant)?.price ?? "0", RefundShare);
        AddMoney(refund);
        LeaveSlot();
        ShelftManager.instance.MinusTreeOwnNum();
        OnDragHandle?.Invoke(false, refund);
        DesTroy(Owner, MapsManager.Instance.ClearList);
        isDelete = false;
    }

    Sequence WindUp(Vector2 meetingPoint, float sideways) => Owner.Sequence()
        .Then(Owner.TweenPosition(meetingPoint + new Vector2(sideways, 0), WindUpSeconds))
        .Then(Owner.TweenPosition(meetingPoint, WindUpSeconds));

    void Reveal(Vector2 expStart, MergePay pay)
    {
        Owner.SetActive(true);
        Garden.PayMergeSun(pay);
        Owner.Sort(SortingLayers.Boxs, 1);
        Owner.Sequence()
            .Then(Owner.TweenScale(RevealScale, RevealSeconds))
            .Then(Owner.TweenScale(RestScale, RevealSeconds))
            .OnComplete(() =>
            {
                if (!isDrag && !isDoingMergeAnim) Owner.Sort(SortingLayers.Plant);
            });
        PopUp();
        Garden.PlaySunshine(Owner.Position);

        ReportDragToTutorial();
        AchievementActionManager.Instance.AnnounceGetPot(gradePlant);
        Play(SOUND_EVENT.merge);
        FlyExperience(expStart, pay);
    }

    static void ReportDragToTutorial()
    {
        if (TutorialManager.Instance.HasDoneTutorial()) return;
        TutorialManager.Instance.SetDragDone(true);
        TutorialManager.Instance.DoNextStep(false);
    }

    static void FlyExperience(Vector2 start, MergePay pay)
    {
        var spark = PooledEffects.Experience(start);
        var star = TopBar.instance.starImg;
        UtilityHandler.MoveSpline(spark, star, 1, UtilityHandler.Direction_Define.BOTTOM, ExpFlightSeconds, Ease.InOutSine, () =>
        {
            Play(SOUND_EVENT.collectExp, onSharedSource: false);
            Garden.PayMergeExp(pay);
            spark.SetActive(false);
            new ZoomBounceAnim(starScale, bounceCount: 1, StarBounce).DoAnim(star, StarBounceSeconds, false, null);
            star.LocalScale = starScale;
            TopBar.instance.UpdateExp();
        });
    }
}
