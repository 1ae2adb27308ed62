namespace UI;

/// <summary>Marks the area of the vorlan shop: a vorlan that is dropped here is sold.</summary>
public sealed class VorlanShopPanel : AbstractPointerOverCheckableUI;
