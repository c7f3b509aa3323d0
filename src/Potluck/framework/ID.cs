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

    Lv5_LongDoTrung = 180,
    Lv5_Thia = 181,
    Lv5_BatTo = 182,
    Lv5_BatToVani = 183,
    Lv5_BatToDuong = 184,
    Lv5_BatToSua = 185,
    Lv5_Vani = 186,
    Lv5_Duong = 187,
    Lv5_Sua = 188,
    Lv5_PhoiDanhTrung = 189,
    Lv5_BatToDuTrung = 190,
    Lv5_MiengBo = 191,
    Lv5_BatBotNho = 192,
    Lv5_BinhNuoc = 193,
    Lv5_BatTron = 194,
    Lv5_BatTronCoBot = 195,
    Lv5_BatTronCoBo = 196,
    Lv5_BatTronCoNuoc = 197,
    Lv5_CucBot = 198,
    Lv5_CucBotTrenThot = 199,
    Lv5_CucBotDaCan = 200,
    Lv5_ConLanBot = 201,
    Lv5_Dao = 202,
    Lv5_Thot = 203,
    Lv5_CucBotDaCuon = 204,
    Lv5_SlotBanh = 205,
    Lv5_CucBotTrongKhuon = 206,
    Lv5_BatSotTrung = 207,
    Lv5_BepNuong = 208,
    Lv5_Tham = 209,
    Lv5_KhuonNuong = 210,
    Lv5_KhuonNuongChin = 211,
    Lv5_BanhChin = 212,
    Lv5_KhayDung = 213,
}
