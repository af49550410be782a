using System.Runtime.CompilerServices;

namespace Garnolt.Game;

/// <summary>Looks texts up by key, and fills every view and dialog anew when the language changes.</summary>
public sealed partial class LocalizeManager : Singleton_Template<LocalizeManager>
{
    const string KeyPrefix = "str_";

    /// <summary>The key that each label showed when it was first seen. Labels that are gone drop out by themselves.</summary>
    readonly ConditionalWeakTable<UiText, string> keyMap = [];

    string languageCode = "";
    bool hasInit;
    SceneObject? SafeCanvas;
    Action? m_localizeCallback;

    public event Action? onChangeLanguage;

    /// <summary>The code of the language on screen.</summary>
    public static string CurrentLanguage
    {
        get => UiText.Language;
        private set => UiText.Language = value;
    }

    public void InitLanguageLocalization(Action? cb)
    {
        if (!IsRunning)
        {
            cb?.Invoke();
            return;
        }

        SafeCanvas = MasterCanvas.Find();
        ChangeLanguageCode(CurrentLanguage, cb);
        hasInit = true;
    }

    /// <summary>Sets the language, and calls back once all views and dialogs show it.</summary>
    public void ChangeLanguageCode(string lang, Action? cb = null)
    {
        if (lang == languageCode)
        {
            cb?.Invoke();
            return;
        }

        languageCode = lang;
        if (!hasInit) DialogManager.Instance.ShowDialog(DialogIndex.uiLoading, new LoadingPopupParam());
        m_localizeCallback = cb;
        CurrentLanguage = lang;
        StartRoutine(ChangeAllUIText(m_localizeCallback));
        onChangeLanguage?.Invoke();
    }

    /// <summary>Translates every label under an object that shows a key, or did so when it was first seen.</summary>
    public void LocalizeUI(SceneObject ui)
    {
        foreach (var label in ui.AllInChildren<UiText>())
        {
            if (!label.IsPlain && label.Text.Contains(KeyPrefix, StringComparison.Ordinal)) keyMap.TryAdd(label, label.Text);
            if (keyMap.TryGetValue(label, out string? key)) label.Text = GetTextById(key);
        }
    }

    /// <summary>The text of a key; what is no key comes back unchanged.</summary>
    /// <param name="id">The key.</param>
    /// <param name="enableFixRTL">Changes nothing: texts stay in logical order, and labels shape them.</param>
    public string GetTextById(string id, bool enableFixRTL = true)
    {
        if (TextTable.Translate(id, CurrentLanguage) is not { Length: > 0 } text) return id;
        if (CurrentLanguage == Arabic) text = FixLineBreaks(FixSpriteTag(FixColorTag(text)));
        return text.Replace(@"\n", "\n").Replace(@"\t", "\t");
    }

    protected override void Create() => CurrentLanguage = StartLanguage();

    /// <summary>Fills one view and one dialog a frame.</summary>
    IEnumerable<Wait> ChangeAllUIText(Action? cb)
    {
        List<BaseView> views = [.. SafeCanvas?.AllInChildren<BaseView>() ?? []];
        List<BaseDialog> dialogs = [.. SafeCanvas?.AllInChildren<BaseDialog>() ?? []];
        LogHandler.LogError("View Total: " + views.Count);
        LogHandler.LogError("Dialog Total: " + dialogs.Count);
        for (int i = 0; i < Math.Max(views.Count, dialogs.Count); i++)
        {
            if (i < views.Count) Fill(views[i].Owner, "Localize View: ");
            if (i < dialogs.Count) Fill(dialogs[i].Owner, "Localize Dialog: ");
            yield return Wait.EndOfFrame;
        }

        DialogManager.Instance.HideDialog(DialogIndex.uiLoading);
        cb?.Invoke();
    }

    void Fill(SceneObject screen, string logLine)
    {
        LocalizeUI(screen);
        LogHandler.LogError(logLine + screen.Name + "Done!");
    }
}
