using Engine;


namespace Game.Framework;

/// <summary>The message box: one text and an OK button that closes it.</summary>
public sealed class Confirm : BaseWindowWrapper<Confirm>
{
    Text? txtTip;
    Button? btnOk;

    protected override void InitView()
    {
        txtTip = UIHelper.FindComponent<Text>(GameObject, "imgBg/imgTipBg/txtTip");
        btnOk = UIHelper.FindComponent<Button>(GameObject, "imgBg/btnOk");
    }

    protected override void SetData(object?[]? args)
    {
        if (txtTip != null) txtTip.Value = args is { Length: > 0 } && args[0] is string text ? text : "";
    }

    protected override void OnOpenStart() { }

    protected override void AddListeners() => btnOk?.OnClick.AddListener(OnOkClick);

    protected override void RemoveListeners() => btnOk?.OnClick.RemoveListener(OnOkClick);

    /// <summary>The OK button: close the box.</summary>
    public void OnOkClick() => WindowManager.Instance.Close<Confirm>();
}
