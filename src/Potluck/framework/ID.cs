namespace Potluck;

/// <summary>
/// Every item identity and recipe state of every level. An item's state is its current recipe step; None marks
/// an item that is used up. Each level owns one explicitly numbered block.
/// </summary>
public enum ID
{
    None = -1,

    Lv1_ConLan = 0,
    Lv1_CucBot = 1,
    Lv1_CucBotDaLan = 2,
    Lv1_BanhCoSot1 = 3,
    Lv1_BanhCoSot2 = 4,
    Lv1_BanhCoTopping = 5,
    Lv1_PizzaDaNuong = 6,
    Lv1_Sot1 = 7,
    Lv1_Sot2 = 8,
    Lv1_Topping = 9,
    Lv1_KhayNuong = 10,
    Lv1_Thot = 11,

    Lv2_BepTat = 30,
    Lv2_BepBat = 31,
    Lv2_Chao = 32,
    Lv2_ChaoTrenBep = 33,
    Lv2_ChaoCoDau = 34,
    Lv2_ChaoCoKhay = 35,
    Lv2_ChaoCoTrung = 36,
    Lv2_Muong = 37,
    Lv2_ChaiDau = 38,
    Lv2_QuaTrung = 39,
    Lv2_TrungRan1Mat = 40,
    Lv2_TrungRanChin = 41,
    Lv2_Khuon = 42,
    Lv2_KhuonTrongChao = 43,
    Lv2_Dia = 44,
    Lv2_TrungTrenDia = 45,
    Lv2_RauCu = 46,
}
