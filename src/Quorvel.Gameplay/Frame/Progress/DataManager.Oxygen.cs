/*
 * Keeps the oxygen balance, the total ever gained, and which backgrounds, racks and pots are owned
 * or selected, all as fields of the flower room's document. Gains raise both balance and total,
 * while spending lowers only the balance. The Buy methods just record ownership, so payment is a
 * separate call to TryReduceOxygen. Writes go through Change, which saves at once except while the
 * flower room is the active scene.
 */
using System.Text.Json.Nodes;

namespace Quorvel.Gameplay;

// Oxygen, the flower room's currency, and the decorations it buys.
public sealed partial class DataManager
{
    const string MaxOxygen = "maxOxygen", BGData = "BGData", RacksData = "RacksData", PotData = "PotData";
    const string CurBG = "CurBG", CurRacks = "CurRacks";
    /// <summary>
    /// Lies below float.MaxValue, about 3.4e38, so a full balance is still a finite number that can
    /// be saved.
    /// </summary>
    const float OxygenLimit = 2e38f;
    /// <summary>
    /// The Have methods test for at least Owned, so any saved number from 0 up counts as owned.
    /// </summary>
    const int Owned = 0, ForSale = -1;

    /// <summary>Raised with the old and the new <see cref="maxOxygen"/>.</summary>
    public event Action<float, float>? OnMaxOxygenUpdate;

    /// <summary>The oxygen ever gained.</summary>
    public float maxOxygen
    {
        get => Math.Max(flowerRoomData.FindFloat(MaxOxygen) ?? ReadInt(flowerRoomData, MaxOxygen, 0), 0);
        set
        {
            // Read before the write, because the getter takes its value from the document.
            var old = maxOxygen;
            WriteAmount(MaxOxygen, value);
            OnMaxOxygenUpdate?.Invoke(old, value);
        }
    }

    public float GetOxygen() => Math.Clamp(flowerRoomData.FindFloat(ShareKey.Oxygen) ?? 0, 0, OxygenLimit);

    /// <summary>Adds oxygen up to the limit, and returns how much that was.</summary>
    public float TryAddOxygen(float num)
    {
        var balance = GetOxygen();
        // Compares with the room left instead of the sum, which could overflow to infinity. With a
        // balance of 1.5e38 and a gain of 1e38, the room is 0.5e38: that much is added, and the
        // balance becomes exactly the limit.
        var isFull = num >= OxygenLimit - balance;
        var added = isFull ? OxygenLimit - balance : num;
        WriteAmount(ShareKey.Oxygen, isFull ? OxygenLimit : balance + num);
        // The total grows by what was accepted, not by what was offered, and the update event
        // follows once both amounts are written.
        OnADDOxygen(added);
        ShareEvent.OxygenUpdate();
        return added;
    }

    public bool TryReduceOxygen(float num)
    {
        // A price equal to the balance can be paid and leaves 0; a refusal writes nothing.
        var canPay = num <= GetOxygen();
        if (canPay) WriteAmount(ShareKey.Oxygen, GetOxygen() - num);
        return canPay;
    }

    /// <summary>For debugging: replaces the balance.</summary>
    public void TestSetOxygen(float val) => WriteAmount(ShareKey.Oxygen, val);

    /// <summary>
    /// The comparison is rearranged so that the sum cannot overflow; the total stops at
    /// float.MaxValue, not at the balance's limit.
    /// </summary>
    public void OnADDOxygen(float val) => maxOxygen = val >= float.MaxValue - maxOxygen ? float.MaxValue : maxOxygen + val;

    public int GetFlowerBGData(int n) => Ownership(BGData, n);
    public bool HaveFlowerBG(int n) => GetFlowerBGData(n) >= Owned;
    public void BuyFlowerBG(int n) => Change(flowerRoomData, BGData + n, Owned);
    public int GetCurUseFlowerBG() => Decoration(flowerRoomData, CurBG, RoomNames.BackgroundOffers);
    public void UseThisFlowerBG(int n) => Change(flowerRoomData, CurBG, n);

    public int GetFlowerRacksData(int n) => Ownership(RacksData, n);
    public bool HaveFlowerRacks(int n) => GetFlowerRacksData(n) >= Owned;
    public void BuyFlowerRacks(int n) => Change(flowerRoomData, RacksData + n, Owned);
    public int GetCurUseFlowerRacks() => Decoration(flowerRoomData, CurRacks, RoomNames.RackOffers);
    public void UseThisFlowerRacks(int n) => Change(flowerRoomData, CurRacks, n);

    public int GetFlowerPotData(int n) => Ownership(PotData, n);
    public bool HaveFlowerPot(int n) => GetFlowerPotData(n) >= Owned;
    public void BuyFlowerPot(int n) => Change(flowerRoomData, PotData + n, Owned);

    /// <summary>
    /// The fields may be the room's or a single flower's, as for its pot. A missing choice is
    /// entered as 0, and Selection receives it with the number of offers.
    /// </summary>
    static int Decoration(JsonObject fields, string key, string offersPath) =>
        Selection(ReadInt(fields, key, 0), Assets.Load<SpriteAndNumsData>(offersPath).datas.Length);

    /// <summary>
    /// Number 0 of each kind is owned by default. Asking for an unrecorded number 3 enters -1 for
    /// it and returns that, without saving the document here.
    /// </summary>
    int Ownership(string decoration, int n) => ReadInt(flowerRoomData, decoration + n, n == 0 ? Owned : ForSale);

    // JSON has no way to write infinity or "not a number", and one of them would make the whole document unsavable.
    void WriteAmount(string key, float amount)
    {
        if (float.IsFinite(amount)) Change(flowerRoomData, key, amount);
    }
}
