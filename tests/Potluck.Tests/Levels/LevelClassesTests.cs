/*
 * Checks by reflection that the game's assembly holds the classes listed for each level. The table
 * maps a level number to class names, Levels turns its keys into theory cases, and each case
 * compares one row with the types found in that level's namespace. A separate fact checks the keys
 * themselves, because a row missing from the table would otherwise just produce no case. Only
 * names are compared: no level is booted and no class is created, so nothing here says how a class
 * behaves.
 */
using System.Reflection;

namespace Potluck.Tests.Levels;

/// <summary>
/// Every class a level's design names stands in that level's namespace under its name, so that a reader finds
/// the pan, the knob or the sound pool of a level where its recipe says they are.
/// </summary>
public class LevelClassesTests
{
    /// <summary>
    /// Keyed by level number, with names spelled exactly as the C# types are, since the comparison
    /// is case-sensitive. The same name may stand in many rows, because each level has its own
    /// namespace: ControlTween under 1 and under 2 are two different classes. A class renamed or
    /// moved in the game must be changed here as well, while one that exists without being listed
    /// is not reported. The entries are set through the indexer, so writing a level number twice
    /// would not throw; the later row would silently replace the earlier one.
    /// </summary>
    static readonly Dictionary<int, string[]> Named = new()
    {
        [1] = new[] { "ControlTween", "SoundManager", "BotBanh", "ConLan", "Sot1", "Topping", "BepNuong",
            "PizzaKnife" },
        [2] = new[] { "ControlTween", "SoundManager", "Bep", "NutBatTatBep", "Chao", "LoDauAn", "KhuonTrung",
            "Trung", "DapTrung", "TrungRan", "Thia", "Dia", "RauCu", "TuongOt", "SotTuongOt" },
        [3] = new[] { "ControlTween", "SoundManager", "Bep", "NutBatTatBep", "Xoong", "BatNuoc1", "MuoiHat", "Mi",
            "Thia", "DiaDungMiTran", "Thot", "Bat", "Dao", "CaChua", "HungQue", "LaHungQue", "HanhTay", "NutTatBep2",
            "Xoong2", "BatDauAn", "CaChuaBam", "LoHatTieu", "Thia2", "SotCaChua", "SotHoanThanh", "Thia3", "DiaMi",
            "SotMayO", "SoiPhoMai", "RauTrangTri", "RauHungDaNhat", "HanhTayBam", "ThitBam" },
        [4] = new[] { "SpawnObject", "HanhTay", "Thot", "Dao", "ControlTween", "SoundManager", "DuaChuot", "Noi",
            "NutBatTatBep", "Bo", "HanhTayRan", "BatNuoc", "XucXich", "Ria", "BatTron", "SotMayO", "BatDau",
            "LoHatTieu", "Thia", "RoXaLach", "DiaHanhRan", "DiaDuaChuot", "DiaXucXich", "BanhMi", "ThotDungBanh",
            "DaoCatBanh", "ThiaSotNew", "ThiaSot", "LoSot", "LoTuongOt", "MuTat" },
        [5] = new[] { "ControlTween", "SoundManager", "Thia", "BatTron", "CucBot", "Banh", "LongDoTrung", "BatTo",
            "Vani", "PhoiDanhTrung", "BatBotNho", "MiengBo", "ConLanBot", "Dao", "SlotBanh", "ThiaMucSot",
            "KhuonNuong", "BepNuong", "BatDuong", "BinhNuoc", "ChaiSua" },
        [6] = new[] { "Xeng", "KhanLau", "ChumRuou", "ControlTween", "SoundManager", "ThitSong", "ThitChasu",
            "HanhLa", "HanhBaro", "HanhTay", "GungToi", "Dao", "Xoong", "NutBatTatBep", "BinhNuoc", "Muoi",
            "GiaSong", "MiTran", "ThitHunKhoi", "Trung", "RongBien", "Gia", "ChaCa", "Hanh1", "Hanh2", "Xoong2",
            "NutBatTatBep2", "Thia", "BatNuocTuong", "Ruou", "HanhTim", "BatMi", "ThiaMucSot", "BatBotMiso",
            "BatDuong", "BatMuoi", "BatSotGa", "GungToiBam", "MiSong", "ThitBam", "VunBotChienGion" },
        [7] = new[] { "XengXucDat", "Xeng", "CayKhoaiTay", "CuKhoaiTay", "ControlTween", "SoundManager",
            "CuKhoaiTay2", "DiaDungKhoai1", "NapBitCong", "VoiNuoc", "Nao", "Dao", "BatDungKhoaiTayDaCat", "Thot",
            "Noi", "VoiNuoc2", "VungNoi", "Bep", "NutBatTatBep1", "KhoaiDaThai", "ThiaVot", "Giay", "KhaySat",
            "Chao", "NutBatTatBep2", "ChaiDauAn1", "HopNhua", "NapHopNhua", "BatBotChien", "Khoai2", "Vot2",
            "GiayNen", "DiaGo", "Khoai3", "LoMuoi", "TuongOt", "BatTuongOt", "BatRauThom" },
        [8] = new[] { "ControlTween", "SoundManager", "BatTron", "Thia", "LoHatTieu", "DuiGa", "GioChienGa",
            "DuiGa3", "DuiGa2", "TuongOt", "BatBot", "Bep", "ChaiDauAn", "NutBatTatBep1", "BatTuongOt", "RauThom" },
        [9] = new[] { "ControlTween", "SoundManager", "CanCau", "RuotComDien", "CanGat", "VoiNuoc", "VungNoiComDien",
            "NutBatTatBep", "Nao", "Vo", "Dao", "Dao1", "Dia", "Thot", "Bo", "CaRot", "DuaChuot", "CaHoi",
            "ThamCuonSushi", "RongBien", "MiengBo", "Sushi", "Com", "MiengMuiTat", "MiengCaHoi", "MiengCaRot",
            "MiengDuaChuot", "SushiCuon", "Thot2", "DiaBaySushi", "GungDecor", "LaDecor", "MuTatDecor" },
        [10] = new[] { "KhoaiTay", "CaChua", "Toi", "HanhTay", "ThitBo", "Dao", "Nao", "ControlTween",
            "SoundManager", "BaseIngre", "BatTron", "BatDauAn", "LoHatTieu", "Thia", "BatHatNem", "BatMam",
            "ToiThai", "CaChuaThai", "ThitBoThai", "CanTayThai", "HanhTayThai", "Chao", "NutBatTatBep", "BinhNuoc",
            "KhoaiTayThai", "Muoi2", "Thia2", "Thia3", "BanhMi", "RauThom" },
        [11] = new[] { "ControlTween", "SoundManager", "BaseIngre", "NapBitCong", "VoiNuoc", "BatTron", "DiaSalad",
            "XaLach", "CaRot", "HanhTay", "CaChua", "CaiTim", "Bo", "Nao", "Vo", "Dao", "BoThai", "CaChuaThai",
            "CaiTimThai", "CaRotThai", "HanhTayThai", "XaLachThai", "Thia", "XaLach3", "RauTron", "SotMayo", "Sot" },
        [12] = new[] { "ControlTween", "SoundManager", "LaHong", "BaseIngre", "LaLanh", "BotBanhDeCat", "ChongCoc",
            "NutBatTatBep", "VienBot", "NutBatTatBep2", "NutBatTatBep3", "Coc", "BinhNuoc", "Noi", "Thia",
            "BatDungNuocDuong", "Noi2", "Thia3", "BotBanh", "Thot", "ConLan", "Dao", "Vot", "Thia4", "ThiaMucTra",
            "Noi3", "ChaiSua", "Vot1", "LaTraTuoi", "Bat", "ThiaMucTranChau", "ChaiSocola", "Kem", "BinhTra", "Da",
            "Caramen", "TrangTri", "Thia5" },
        [13] = new[] { "ControlTween", "SoundManager", "BaseIngre", "BatTo", "BatYogut", "Thia1", "UcGa", "XaLach",
            "CaChua", "HanhTay", "Dao3", "BanhFake", "ChaiSot", "Thia", "BatGiaVi", "ThitGa", "NoiChien", "Kep",
            "Dao", "Dao2", "XaLachThai", "CaChuaDaThai", "HanhTayDaThai", "ThitGaChin", "Cake", "ThiaSot" },
        [14] = new[] { "ControlTween", "SoundManager", "ThitBo", "LoTieu", "LoDauAn", "BaseIngre", "ToiDaThai",
            "Chao", "NutBatTatBep", "MiengBitTet", "CuToi", "Dao", "NguyenLieu", "Thit2", "Decor", "Thia",
            "KhoaiTay", "CucBo", "Dao1", "LoSot" },
        [15] = new[] { "ControlTween", "SoundManager", "BaseIngre", "Thit", "Toi", "Ot", "HanhBaro", "KimChi", "Dao",
            "Chao", "NutBatTatBep", "BatGiaVi", "ThitThai", "HanhBaro3", "KimChiThai", "OtDaThai", "Thia" },
        [16] = new[] { "ControlTween", "SoundManager", "BaseIngre", "BepNuong", "BatTron", "BatGiaViDo", "Thia",
            "MayTron", "CucBot", "Thot", "ConLan", "CucBot2", "KhuonNuong", "ChaiSua", "Trung", "TrungFake",
            "PhoiDanhTrung", "TuiKem", "BanhKem" },
        [17] = new[] { "ControlTween", "SoundManager", "BaseIngre", "Chao", "NutBatTatBep", "BatNguyenLieu", "Thia",
            "Thia1", "QuaLe", "NoiHap", "NapNoiHap", "NutBatTatBep1", "LeChin", "CocSu", "TaoDo" },
        [18] = new[] { "ControlTween", "SoundManager", "BaseIngre", "Xien", "HoaQuaXien", "Blade", "Fruit",
            "SlicedFruitHalves", "Chao", "NutBatTatBep", "BatDuong", "BinhNuoc", "XienHoaQua", "Com", "DiaDungKeo" },
        [19] = new[] { "ControlTween", "SoundManager", "BaseIngre", "Chao", "Dao", "GiaViThai", "Thot", "TomTrenDia",
            "TomCat", "Keo", "NguyenLieuTom", "BatDauTom", "BatTomLot", "NutBatTatBep", "Thia", "BatGiaVi",
            "NuocDua", "NguyenLieu2", "Thia2", "QuaDua2", "RayLoc", "Tom" },
        [20] = new[] { "ControlTween", "SoundManager", "BaseIngre", "GatoTren", "BatTron", "Thia", "Trung", "TrungFake", "CucBo",
            "BatNguyenLieu", "Khuon", "BatTron2", "ThiaMucKem", "BatKem", "TuypMau", "BepNuong", "NutVan",
            "NutBatTat", "KhuonNuong", "Dao", "BanhChin", "GatoDuoi", "TuiKem", "DauTay", "BanhKem", "MayDanhTrung" },
        [21] = new[] { "ControlTween", "SoundManager", "BaseIngre", "NguyenLieu3", "BatNguyenLieu", "LaGia",
            "OcSenTrenCay", "Ro", "ChauRua", "Oc1", "RoDungOc", "RuotOc", "NapBitCong", "VoiNuoc", "QuaOt", "Dao",
            "GiaViThai", "Dao1", "Chao", "NutBatTatBep", "ThiaVot", "BatDungOcLuoc", "Chao1", "NutBatTatBep1",
            "LoGiaVi", "Thia", "BatTron", "MayEpChanh", "Thia1", "MayBaoChanh", "Thia2", "BepNuong", "OcNuong",
            "KhuonNuong", "NutVan", "NutBatTat" },
        [22] = new[] { "ControlTween", "SoundManager", "BaseIngre", "NguyenLieu", "Thit", "Dao", "MayXayThit",
            "DayDien", "NguyenLieuThai", "Dao1", "DiaGiaVi", "BatTron", "Trung", "Thia", "TrungFake", "Thia2",
            "CuonNem", "Chao", "NutBatTatBep", "ThiaVot", "DiaGiayNen", "BatGiaVi", "BatNuocCham", "BatNom", "Thia3",
            "MetTre", "Thia4" },
        [23] = new[] { "ControlTween", "SoundManager", "BaseIngre", "Ngo", "HangNgo", "LaNgo", "BongNgo", "Chao",
            "NutBatTatBep", "BatNguyenLieu", "NguyenLieu" },
        [24] = new[] { "ControlTween", "SoundManager", "BaseIngre", "NguyenLieu", "BinhChatLong", "Cay",
            "CaChuaOtChuong", "Ro", "RauCuBan", "NapBitCong", "VoiNuoc", "GiaViThai", "Toi", "Dao", "CaChua",
            "BatDungCaChua", "BinhNuoc", "Chao", "NutBatTatBep", "Thia", "BatSot", "MayXay", "NapMayXay",
            "BatSotXay", "NguyenLieuThai2", "Dao2", "BatSot2", "GiayBac", "BepNuong", "BatSotFake", "DiaTo" },
    };

    /// <summary>
    /// GameManager serves only as a handle on the assembly to search. The level classes must be
    /// compiled into the same assembly as it is, or they count as missing.
    /// </summary>
    static readonly Assembly Game = typeof(GameManager).Assembly;

    /// <summary>
    /// xUnit reads this member to build the cases, so it has to be public and static. It hands over
    /// only the level number, and the test looks the names up itself. That gives one case per
    /// level, so a failure in one level does not hide the results of the others.
    /// </summary>
    public static TheoryData<int> Levels() => new(Named.Keys);

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_named_class_of_the_level_stands_in_its_namespace(int level)
    {
        // For level 9 this gives Potluck.Level9. The namespace is compared as a whole, so level 1
        // does not pick up the classes of level 10, and a class in a namespace nested deeper does
        // not count either.
        var space = $"Potluck.Level{level}";
        // GetTypes returns internal types as well as public ones, so a class need not be public to
        // be found. IsClass leaves out structs, enums and interfaces, so a listed name that became
        // one of those would be reported as missing. If the namespace does not exist at all, the
        // set is empty and the whole row is reported, with no exception thrown.
        var present = Game.GetTypes().Where(t => t.Namespace == space && t.IsClass).Select(t => t.Name).ToHashSet();
        // Gathers the absent names before asserting, so one run reports them all. If Bep and Thia
        // were gone from level 8, the message would read "Potluck.Level8 lacks Bep, Thia".
        var missing = Named[level].Where(name => !present.Contains(name)).ToList();
        Assert.True(missing.Count == 0, $"{space} lacks {string.Join(", ", missing)}");
    }

    /// <summary>
    /// Guards the table itself. The theory takes its cases from the same keys, so deleting a row
    /// would drop that level's check without any failure there.
    /// </summary>
    [Fact]
    public void Every_playable_level_has_its_row()
    {
        // Range takes a start and a count, so this is 1 to 24 with both included. The keys are
        // sorted first because a dictionary promises no order, and the sequences are then compared
        // item by item, so a gap fails as surely as an extra level. Adding a level 25 means adding
        // its row and raising the count here together.
        Assert.Equal(Enumerable.Range(1, 24), Named.Keys.Order());
    }
}
