namespace Vexlane;

/// <summary>An item's picture in the frame of its rarity. A template may leave out any part but the tap area.</summary>
public class IconMgr : Component
{
    public SceneObject? m_goSelect;
    public Label? m_labelCount;
    public UIStateToggle? m_toggleFrame;
    public Image? m_spriteIcon;

    /// <summary>The background, which is also the tap area.</summary>
    public Widget m_widgetCol = null!;
    public SceneObject? m_goBlind;

    DragForwarder? m_dragScrollView;
    IItemDataForUI? m_cData;
    Action<IconMgr>? m_cbSelect;

    public IItemDataForUI? getData => m_cData;

    public bool IsSelected => m_goSelect != null && m_goSelect.ActiveSelf;

    /// <summary>Null hides the icon. It then ignores the pointer until it is given a callback or a scroll view.</summary>
    public virtual void Setup(IItemDataForUI? _cData)
    {
        m_cData = _cData;
        SceneObject.SetActive(_cData != null);
        if (_cData == null)
            return;

        SetIcon(_cData.GetIconName());
        setToggleFrame(_cData.GetRarity() - 1);
        SetBgEnable(true);
        SetBlindEnable(false);
        SetSelect(false);
        SetCount(0);
        m_cbSelect = null;
        SetTappable(false);
    }

    public void SetIcon(string _strIconName)
    {
        if (m_spriteIcon != null)
            m_spriteIcon.SpriteName = _strIconName;
    }

    public void setToggleFrame(int _nIndex)
    {
        if (m_toggleFrame != null)
            m_toggleFrame.SetToggleState(_nIndex);
    }

    public void SetBgEnable(bool _bIsEnable) => m_widgetCol.SetActive(_bIsEnable);

    public void SetBlindEnable(bool _bIsEnable)
    {
        Show(m_goBlind, _bIsEnable);
        SetTappable(!_bIsEnable);
    }

    public void SetSelect(bool _bIsSelect) => Show(m_goSelect, _bIsSelect);

    public void SetCount(int _nCount)
    {
        if (m_labelCount != null)
            m_labelCount.Text = _nCount == 0 ? "" : SB.FormatStr("X {0}", SB.NumberStr(_nCount));
    }

    public void SetSelectCallback(Action<IconMgr>? _cbSelect)
    {
        m_cbSelect = _cbSelect;
        SetTappable(true);
    }

    public void SetDragScrollView(UIRecycleScrollView? _scrollView)
    {
        if (_scrollView != null)
            SetDragScrollView(_scrollView.GetComponent<ScrollView>());
    }

    public void SetDragScrollView(ScrollView? _scrollView)
    {
        if (_scrollView == null)
            return;

        if (m_dragScrollView != null)
            m_dragScrollView.scrollView = _scrollView;
        SetTappable(true);
    }

    public void setSize(float _fSize) => Transform.LocalScale = new(_fSize, _fSize, 1);

    // Depth is inherited and the parts draw in their order, so lifting the root lifts them all and keeps that order.
    public void setDepth(int _nDepth) => GetComponent<Widget>()!.Depth = _nDepth + 1;

    public void setParentDepth()
    {
        if (Transform.Parent != null && Transform.Parent.GetComponent<Widget>() is { } parent)
            setDepth(parent.Depth + 1);
    }

    public virtual void EventSelect(SceneObject _go) => m_cbSelect?.Invoke(this);

    protected static void Show(SceneObject? part, bool shown)
    {
        if (part != null)
            part.SetActive(shown);
    }

    protected override void OnCreate()
    {
        m_dragScrollView = m_widgetCol.GetComponent<DragForwarder>();
        m_widgetCol.SetEventOnClick(EventSelect);
    }

    void SetTappable(bool tappable) => m_widgetCol.GetComponent<BoxCollider>()!.enabled = tappable;
}
