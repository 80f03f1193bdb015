/*
 * Keeps the purchase records in one list, which starts empty, not null.
 */
namespace Tavik.Game.Data;

/// <summary>Completed purchases.</summary>
public sealed class UserData_OrderInfo
{
    public List<Data_OrderInfo_Temp> orderInfo_Temp_List = [];
}
