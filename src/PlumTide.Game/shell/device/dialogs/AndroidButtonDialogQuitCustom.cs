namespace Luma.Android;

/// <summary>The quit question under the name that some scenes use for it.</summary>
public sealed class AndroidButtonDialogQuitCustom : AndroidButtonDialogQuit;
