/*
 * Draws an equipment part on top of what IconMgr draws, adding marks for enchant level, new,
 * upgradable, combinable and worn. A mark from Setup needs two things: the screen has allowed its
 * type through SetAvailableDecoTypes, and the part is due for it. Setup reads the allowed types as
 * it runs, so they have to be set first. A tap reaches EventSelect, which clears the part's new
 * flag and then lets the base class invoke the callback.
 */
namespace Vexlane;

/// <summary>The icon of a part, with those of its marks that the screen allows.</summary>
public sealed class Icon_Equipment : IconMgr
{
    public const string TemplatePath = "Prefab/UI/Icon_Equipment";

    public SceneObject? m_goEnchantBG;
    public Label? m_labelEnchantCount;

    /// <summary>Says that the part can be combined.</summary>
    public SceneObject? m_exclamationMark;
    public SceneObject? m_new;
    public SceneObject? m_upArrow;
    public SceneObject? m_equipBar;

    readonly AutoDefaultDictionary<AvailableDecoType, bool> decoAvailableDic = new();

    public enum AvailableDecoType
    {
        New,
        UpArrow,
        ExclamationMark,
        EquipBar,
        Enchant,
    }

    /// <summary>Holds from the next <see cref="Setup"/> on, also after the icon has been in the pool.</summary>
    public void SetAvailableDecoTypes(params AvailableDecoType[] toSet)
    {
        // The new set replaces the old one. Types left out have no entry, and the reads below
        // count on a missing key giving false.
        decoAvailableDic.Clear();
        foreach (var type in toSet)
            decoAvailableDic[type] = true;
    }

    /// <summary>Anything but a part shows no marks.</summary>
    public override void Setup(IItemDataForUI? _cData)
    {
        base.Setup(_cData);
        var part = _cData as EquipItemData;
        setEnchantCount(part?.GetCurrentEnchantLevel() ?? 0);
        Show(m_exclamationMark, Has(AvailableDecoType.ExclamationMark, p => SaveManager.singleton.CheckCanCombine(p)));
        Show(m_new, Has(AvailableDecoType.New, p => p.showNew));
        Show(m_upArrow, Has(AvailableDecoType.UpArrow, p => SaveManager.singleton.CheckCanPayForUpgrade(p)));
        Show(m_equipBar, Has(AvailableDecoType.EquipBar, p => p.IsHeroEquipThis()));

        // The tests run from left to right, so isDue gets no null part and the SaveManager checks
        // are skipped for marks the screen does not allow.
        bool Has(AvailableDecoType mark, Func<EquipItemData, bool> isDue) =>
            part != null && decoAvailableDic[mark] && isDue(part);
    }

    public void setEnchantCount(int _nEnchant)
    {
        if (m_labelEnchantCount == null || m_goEnchantBG == null)
            return;

        // Level 0 empties the label and hides its background; level 3 gives "+3" if the screen
        // allows the mark.
        var shown = _nEnchant >= 1 && decoAvailableDic[AvailableDecoType.Enchant];
        m_labelEnchantCount.Text = shown ? SB.FormatStr("+{0}", _nEnchant) : "";
        m_goEnchantBG.SetActive(shown);
    }

    public void setEquipEnable(bool _bIsEnable) =>
        Show(m_equipBar, _bIsEnable && decoAvailableDic[AvailableDecoType.EquipBar]);

    public override void EventSelect(SceneObject _go)
    {
        // Cleared before the callback, so a screen that redraws from it already reads the new
        // value.
        if (getData is EquipItemData part)
            part.showNew = false;
        base.EventSelect(_go);
    }
}
