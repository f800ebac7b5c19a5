namespace Ostrevan.Client.UI.Widgets.Inputs;

/// <summary>A drop-down menu under the toolbar's right end. It closes after a choice or a tap beside it.</summary>
public sealed partial class Spinner : Component
{
    public sealed record SpinnerData(string LabelTranslationsKey);

    public event Action<int>? OnSpinnerButtonClick;

    public void Setup(params SpinnerData[] spinnerDatas)
    {
        foreach (var (index, data) in spinnerDatas.Index())
        {
            var button = SpinnerButton.Template.Instantiate(content);
            button.UpdateContent(index, data);
            button.OnButtonClick += Choose;
        }
    }

    public void Close() => Object.Destroy();

    private void Choose(int index)
    {
        OnSpinnerButtonClick?.Invoke(index);
        Close();
    }
}
