namespace PlumTide.Foundation;

// How the player answered each information dialog.
public partial class SaveData
{
    private const string dialogOkIdListKey = "dialog_ok_id_list_Key";
    private const string dialogNoIdListKey = "dialog_no_id_list_Key";

    public void SaveDialogOkIdList(int index, int flag) => Preferences.SetInt(dialogOkIdListKey + index, flag);

    /// <summary>Whether the dialog was accepted.</summary>
    public bool GetDialogOkIdList(int index)
    {
        int flag = Preferences.GetInt(dialogOkIdListKey + index);
        SaveDialogOkIdList(index, flag);
        return flag > 0;
    }

    /// <summary>Counts one more refusal.</summary>
    public void SaveDialogNoIdList(int index) => Preferences.SetInt(dialogNoIdListKey + index, GetDialogNo(index) + 1);

    public int GetDialogNo(int index) => Preferences.GetInt(dialogNoIdListKey + index);

    /// <summary>Whether the dialog was refused often enough to stay away.</summary>
    public bool GetDialogNoIdList(int index) => GetDialogNo(index) >= NoSumMax;
}
