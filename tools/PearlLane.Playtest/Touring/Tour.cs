namespace PearlLane.Playtest.Touring;

/// <summary>What a chapter of the tour works with. The kinds of tour differ in what they do at each picture.</summary>
public abstract class Tour(Device device, Display display)
{
    private Playtester? play;

    /// <summary>Starts the application afresh on the tour's device.</summary>
    public Playtester Start(Func<AppSetup, AppSetup>? adjust = null) => play = new Playtester(setup =>
    {
        var onTour = setup with { Device = device, Display = display };
        return adjust?.Invoke(onTour) ?? onTour;
    });

    /// <summary>What the player sees.</summary>
    public void Picture(string name)
    {
        Take(name, withScreens: true);
        play?.Log.ThrowOnErrors();
    }

    /// <summary>
    /// What the player sees, with the look on a phone raised by <paramref name="rise"/> in a metre, lowered where it is less than
    /// nothing: the banner and the pills hang over the top of a phone's view, the stick and the buttons over its foot and sides, and
    /// what is looked at comes clear of them into its free middle. The look is put back after.
    /// </summary>
    public void Picture(string name, float rise) => PictureFramed(name, rise);

    /// <summary>
    /// As <see cref="Picture(string, float)"/>, the look on a phone also turned <paramref name="right"/> in a metre, to the left where
    /// it is less than nothing, and the player a step of <paramref name="back"/> back to take it; he comes back where he stood after.
    /// </summary>
    public void PictureFramed(string name, float rise, float right = 0, float back = 0)
    {
        var (stand, ahead) = (Moving.Eye.Position.Flat(), Moving.Eye.Position + Moving.Eye.Forward);
        if (!App.Device.IsPhone || play is null)
        {
            Picture(name);
            return;
        }
        if (back > 0) play.WalkTo(stand - Moving.Eye.Forward.Flat().Direction() * back);
        play.LookAt(ahead + Vector3.UnitY * rise + Moving.Eye.Right.Flat().Direction() * right);
        Picture(name);
        if (back > 0) play.WalkTo(stand);
        play.LookAt(ahead);
    }

    /// <summary>A view from where no player stands, without the screens.</summary>
    public void Picture(string name, Vector3 from, Vector3 towards, float fieldOfView = 65)
    {
        var camera = App.Graphics.Camera!;
        var before = (camera.Node.Position, camera.Node.Rotation, camera.FieldOfView);
        camera.Node.SetPose(from, Rotations.Facing(towards - from));
        camera.FieldOfView = fieldOfView;
        Take(name, withScreens: false);
        (camera.Node.Position, camera.Node.Rotation, camera.FieldOfView) = before;
        play?.Log.ThrowOnErrors();
    }

    protected abstract void Take(string name, bool withScreens);
}
