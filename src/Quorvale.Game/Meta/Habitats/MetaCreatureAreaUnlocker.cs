using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Meta;

/// <summary>
/// A habitat area. Until the valley reaches its level it shows that level, and a lock a level or two before; from then it shows
/// the animal that it waits for, its cells loaded under fog. Breeding that animal opens it: the animal flies home and pays its reward.
/// </summary>
public sealed class MetaCreatureAreaUnlocker(HabitatSign sign, CloudAnimation cloudAnimation, GridPoint animalCellPoint) : BaseAreaUnlocker
{
    private const float RevealDelay = 0.6f;
    private const float HideDelay = 1;
    private const float LeaveDelay = 0.1f;

    // The key that the level brings stands beside the sign's post, where the sign of the awaited animal does not cover it.
    private static readonly Vector3 KeyBesideSign = MapSpace.OnScreen(0.85f, -0.25f);
    private const float LeaveSeconds = 0.15f;

    /// <summary>The area has no level gate.</summary>
    public bool isAreaOpen { get; init; }

    /// <summary>The valley's level, as stored, from which the area may open.</summary>
    public int unlockLevel { get; init; }

    /// <summary>The animal that opens the area: its chain and level.</summary>
    public int itemId { get; init; }

    /// <inheritdoc cref="itemId"/>
    public int level { get; init; }

    public HabitatSign Sign => sign;

    public BaseCell AnimalCell => AreaManager.Instance.CellAt(animalCellPoint)!;

    private static PlayerLevel MetaLevel => MetaDataManager.MetaPlayerLevel;

    private static MetaDiscoveryManager? Book => MetaDiscoveryManager.Current;

    public override void Init(Area area)
    {
        base.Init(area);
        SetUnlockDetail();
        if (!IsAreaUnlock())
        {
            MetaLevel.RegisterOnCurrencyChangeEvent(OnLevelChange);
            Book?.RegisterOnAddToDiscovery(OnItemUnlock);
            AreaManager.Current?.RegisterOnAllAreaItemLoad(OpenIfBredMeanwhile);
        }
    }

    public override void CleanUp()
    {
        MetaLevel.RemoveOnCurrencyChangeEvent(OnLevelChange);
        Book?.RemoveOnAddToDiscovery(OnItemUnlock);
        AreaManager.Current?.DeregisterOnAllAreaItemLoad(OpenIfBredMeanwhile);
        base.CleanUp();
    }

    public bool IsItemDiscover() => Book?.IsItemDiscovered(itemId, level) == true;

    public bool IsSufficientLevel() => isAreaOpen || MetaLevel.Value >= unlockLevel;

    public override void OnAreaLoad(bool isDefaultUnlock)
    {
        base.OnAreaLoad(isDefaultUnlock);
        LoadArea();
    }

    /// <summary>The cells load once the level allows or the animal is known; until then the area stays unloaded.</summary>
    public override void LoadArea()
    {
        if (IsSufficientLevel() || IsItemDiscover())
        {
            base.LoadArea();
        }
    }

    public override void UnlockArea(bool canDefaultCastleUnlock)
    {
        if (IsAreaUnlock() || !IsItemDiscover() || !IsSufficientLevel())
        {
            return;
        }

        Records.AddToUnlockArea(AreaId);
        area.IsAreaUnlock = true;
        foreach (var cell in area.Cells)
        {
            cell.IsBlock = false;
        }

        AreaManager.Instance.OnAreaUnlock(AreaId);
        AnalyticsEventManager.Instance.AnimalKingdom_HabitatUnlocked(AreaId);
    }

    public override void ShowUnlockPopup()
    {
    }

    public override void LockAreaClick()
    {
        if (MetaStorageManager.Current?.IsStorageViewActive() != true && ITutorialManager.OfMap is not { IsTutorialComplete: false }
            && IsSufficientLevel())
        {
            MetaHabitatHelper.Instance.ShowHabitatView(AreaId);
        }
    }

    public void SetUnlockDetail()
    {
        sign.LockObject.SetActive(!isAreaOpen || IsAreaUnlock());

        // An ungated habitat waits as one whose level is reached: under its animal's sign, with its home still grey.
        if (IsAreaUnlock())
        {
            sign.AnimalSign.SetActive(false);
            ShowLevelSign(false);
            ShowDecorations(Material.Default);
            return;
        }

        AreaDecorationManager.Current?.ActiveDecorationArea(AreaId, false);
        SetLevelUnlockObject();
        SetCreatureUnlockObject();
    }

    public void SetLevelUnlockObject()
    {
        sign.LockLevelText.SetParameter("LevelNumber", unlockLevel + 1);
        ShowLevelSign(!IsSufficientLevel());
        SetLevelLockObjectGraphic();
        sign.LevelMark.IsFirst = IsNextLevel();
    }

    /// <summary>Whether no other home that waits for a level waits for a lower one than this.</summary>
    private bool IsNextLevel() =>
        !IsSufficientLevel() && AreaManager.Instance.Areas
            .Where(other => other.Unlocker is MetaCreatureAreaUnlocker home && !home.IsSufficientLevel() && !Records.IsAreaUnlock(other.AreaId))
            .All(other => ((MetaCreatureAreaUnlocker)other.Unlocker).unlockLevel >= unlockLevel);

    /// <summary>The lock shows in colour a level before the area's, and grey the level before that.</summary>
    public void SetLevelLockObjectGraphic()
    {
        sign.LevelUnlockLockObject.SetActive(false);
        if (MetaLevel.Value + 1 == unlockLevel)
        {
            sign.LevelUnlockLockObject.SetActive(true);
            SetLockGrphicColor(Material.Default);
        }
        else if (MetaLevel.Value + 2 == unlockLevel)
        {
            sign.LevelUnlockLockObject.SetActive(true);
            SetLockGrphicColor(ItemCatalogManager.GrayScaleMaterial);
        }
    }

    public void SetLockGrphicColor(Material material)
    {
        foreach (var part in sign.LevelLockRenders)
        {
            part.Material = material;
        }
    }

    public void SetCreatureUnlockObject()
    {
        sign.CreatureSpriteRender.Sprite = ItemCatalogManager.Instance.GetItemRender(itemId, level);
        var isWaiting = !IsItemDiscover() && IsSufficientLevel();
        sign.AnimalSign.SetActive(isWaiting);
        AreaDecorationManager.Current?.ActiveDecorationArea(AreaId, isWaiting);
        AreaDecorationManager.Current?.SetMaterial(AreaId, ItemCatalogManager.GrayScaleMaterial);
    }

    /// <summary>The valley has reached the area's level: a key appears, the clouds part and the animal's sign goes up.</summary>
    public void OnLevelChange(int newLevel)
    {
        sign.LevelMark.IsFirst = IsNextLevel();
        if (newLevel != unlockLevel || isAreaOpen)
        {
            return;
        }

        var key = MetaAreaUnlockerKeyHelper.Instance.GetEmptyKeyObject(sign.LevelUnlockLockObject.Position + KeyBesideSign);
        var topBar = GameplayUIManager.Instance.FindView<MetaTopBarView>();
        SetLevelLockObjectGraphic();
        if (topBar is null)
        {
            Reveal(key);
            return;
        }

        topBar.CheckLevelChange(newLevel, () => CameraMovement.Instance.SetCameraPosition(
            sign.CreatureSpriteRender.Object.Position, () => area.After(RevealDelay, () => Reveal(key))));
    }

    /// <summary>A discovery was added: the awaited animal, at its level, opens the area once the level allows.</summary>
    public void OnItemUnlock(int discoveredId, int discoveredLevel)
    {
        if ((discoveredId, discoveredLevel) == (itemId, level))
        {
            OpenWithAnimal();
        }
    }

    /// <summary>Takes the animal from the board into its home, and lets it fly there once the celebration closes.</summary>
    public void ActivateHabitateArea(int animalId, int animalLevel, BaseCell baseCell)
    {
        var start = baseCell.Position;
        CameraMovement.Instance.SetCameraPosition(sign.CreatureSpriteRender.Object.Position, () =>
        {
            VFXManager.Instance.MetaAnimalUnlockAniamtion(
                start, AnimalCell.Position, AnimalCell.Position, ItemCatalogManager.Instance.GetItemRender(animalId, animalLevel), OnAnimalHome);
            sign.AnimalSign.SetActive(false);
            sign.LevelSign.SetActive(false);
            ShowDecorations(Material.Default);
            LoadArea();
        });
    }

    public void AddAnimalInArea(int animalId, int animalLevel) =>
        AreaManager.Instance.AddItemInPerticulerArea(sign, animalId, animalLevel, isReady: false, AreaId);

    public void RemoveAnimalFromArea(int animalId, int animalLevel)
    {
        if (AreaManager.Instance.GetSameTypeAllItemCell(animalId, animalLevel).FirstOrDefault() is { } cell)
        {
            cell.RemoveItem();
        }
    }

    /// <summary>The clouds go with the level sign: once the level is reached they have parted, in this visit or an earlier one.</summary>
    private void ShowLevelSign(bool isShown)
    {
        sign.LevelSign.SetActive(isShown);
        cloudAnimation.MainPerent.SetActive(isShown);
    }

    private void ShowDecorations(Material material)
    {
        AreaDecorationManager.Current?.ActiveDecorationArea(AreaId, true);
        AreaDecorationManager.Current?.SetMaterial(AreaId, material);
    }

    private void Reveal(MetaAreaUnlockerKey key)
    {
        cloudAnimation.StartCloudFadeOutAnimation();
        if (!IsItemDiscover())
        {
            sign.AnimalSign.SetActive(true);
            AreaDecorationManager.Current?.ActiveDecorationArea(AreaId, true);
            AreaDecorationManager.Current?.SetMaterial(AreaId, ItemCatalogManager.GrayScaleMaterial);
        }

        sign.LevelSign.SetActive(false);
        GameplayUIManager.Instance.FindView<MetaLevelUpView>()?.Hide();
        LoadArea();
        key.Object.SetActive(true);
        RuntimeSortHandler.Instance.Arrange();

        // An animal bred before the level allowed raised its discovery too early to open the area.
        OpenWithAnimal();
    }

    // A discovery made while the valley was closed, or before the level allowed, raised no event that could open the area.
    private void OpenIfBredMeanwhile()
    {
        AreaManager.Current?.DeregisterOnAllAreaItemLoad(OpenIfBredMeanwhile);
        OpenWithAnimal();
    }

    private void OpenWithAnimal()
    {
        if (IsAreaUnlock() || !IsItemDiscover() || !IsSufficientLevel())
        {
            return;
        }

        UnlockArea(false);
        if (AreaManager.Instance.FindItemCell(itemId, level).FirstOrDefault() is not { } itemCell)
        {
            return;
        }

        AnimalCell.AddItem(itemId, level);
        area.After(HideDelay, () => AnimalCell.Item?.SetScaleZero(true));
        area.After(HideDelay + LeaveDelay, () =>
        {
            if (itemCell.HasItem)
            {
                itemCell.RemoveItem(delay: LeaveSeconds);
            }
        });
        ItemCatalogManager.Instance.GetMetaCreatureUnlockRewards(itemId)?.GiveReward();
        var view = GameplayUIManager.Instance.FindView<MetaCreatureUnlockView>();
        if (view is null)
        {
            ActivateHabitateArea(itemId, level, itemCell);
            return;
        }

        view.Show(itemId, level, () =>
        {
            ActivateHabitateArea(itemId, level, itemCell);
            SetLevelLockObjectGraphic();
        });
    }

    private void OnAnimalHome()
    {
        SoundManager.Instance.PlaySfx(SFXType.HabitatWake);
        AnimalCell.Item?.SetScaleZero(false);
        foreach (var item in area.GetAllItems())
        {
            item.PlayInitAnimation(true);
        }

        GameplayUIManager.Instance.FindView<MetaCreatureUnlockView>()?.Hide();
        RuntimeSortHandler.Instance.Arrange();
    }
}
