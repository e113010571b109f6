namespace Fennoway;

/// <summary>The levels at which the offers and requests appear.</summary>
public static class Config
{
    public const int Level_Show_Ranking = 15;
    public const int Level_Show_SupperGold = 10;
    public const int Level_Show_ParkingSpace = 5;
    public const int Level_Show_Rating = 4;
    public const int Level_Show_Rating2 = 9;
    public const int Level_Show_RemoveAds = 2;
}
