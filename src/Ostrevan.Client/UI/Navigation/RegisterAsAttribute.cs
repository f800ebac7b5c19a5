namespace Ostrevan.Client.UI.Navigation;

/// <summary>Enters the static template field of a screen, popup or toast in its catalogue.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class RegisterAsAttribute : Attribute
{
    public RegisterAsAttribute(ScreenIdentifier identifier) => Identifier = identifier;

    public RegisterAsAttribute(PopupIdentifier identifier) => Identifier = identifier;

    public RegisterAsAttribute(ToastIdentifier identifier) => Identifier = identifier;

    public Enum Identifier { get; }
}
