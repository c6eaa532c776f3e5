namespace Vexlane;

/// <summary>The currency shop that opens over other screens.</summary>
public sealed class SimpleShopUI : Behaviour
{
    public bool IsPlay => IsActiveAndEnabled;

    public void SetDatas(List<IShopGoodsBoxDataForUI> ruvis, List<IShopGoodsBoxDataForUI> bolts) =>
        throw new NotImplementedException();

    public void OnCloseButtonClicked() => throw new NotImplementedException();
}
