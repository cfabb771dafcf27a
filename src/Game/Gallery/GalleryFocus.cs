using Engine;

namespace Game.Gallery;

/// <summary>Focuses one input field once the gallery runs, so its caret can be seen.</summary>
sealed class GalleryFocus : Behaviour
{
    public InputField? Field;

    protected override void Start() => Field?.ActivateInputField();
}
