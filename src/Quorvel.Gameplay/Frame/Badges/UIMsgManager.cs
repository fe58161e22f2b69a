namespace Quorvel.Gameplay;

/// <summary>The badges that tell of something new. Their states are saved, and shown on the markers that registered last.</summary>
public sealed class UIMsgManager : Singleton<UIMsgManager>
{
    public const string uiMsgFilePath = "appMsg.sav";

    readonly Dictionary<MsgType, SceneObject> msgObjDic = [];

    public void RegisterMsgPoint(SceneObject obj, MsgType type)
    {
        msgObjDic[type] = obj;
        UpdateMsgState(type);
    }

    public void UpdateMsgState(MsgType type)
    {
        if (msgObjDic.TryGetValue(type, out var marker) && marker.IsAlive()) marker.SetActive(GetMsgState(type));
    }

    public void SetMsgState(MsgType type, bool state)
    {
        DataManager.Store(uiMsgFilePath).SetBool(KeyOf(type), state);
        UpdateMsgState(type);
    }

    /// <summary>False for a badge that has no marker yet, whatever is saved.</summary>
    public bool GetMsgState(MsgType type) =>
        msgObjDic.ContainsKey(type) && DataManager.StoreLoadBool_Old(KeyOf(type), uiMsgFilePath, false);

    static string KeyOf(MsgType type) => type + "MsgPoint";
}
