/*
 * Records one purchase as plain values for the list in UserData_OrderInfo; its texts start empty,
 * not null.
 */
namespace Tavik.Game.Data;

/// <summary>A completed purchase.</summary>
public sealed class Data_OrderInfo_Temp
{
    public string orderId = "";
    public string goodsName = "";
    public float amount;
    public string currencyType = "";
    public string payment = "";
    public int isFirstPay;
}
