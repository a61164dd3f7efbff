/*
 * Draws a puppet as layered flat pictures, each placed by a matrix worked out from the pose, the
 * look's build and the clock. Draw sets up the ground and body spaces, lays the shadow, and gives
 * DrawFigure a Brush that carries the body's matrix and the paint. DrawFigure places torso and
 * head, then has the limbs drawn from the far side to the near one. Later pictures cover earlier
 * ones, so the order of calls is the order of layers. In the matrix products the left factor
 * applies first.
 */
using static Vesk.Platform.PuppetRig;

namespace Vesk.Platform;

public sealed partial class Puppet
{
    /// <summary>The far arm and leg are in the body's shade.</summary>
    static readonly Color FarSide = new(0.83f, 0.81f, 0.86f);

    /// <summary>
    /// Wrapping at an hour keeps the float fine enough for the fast sines below; phase keeps
    /// puppets with different phases from moving in step.
    /// </summary>
    float Seconds => (float)(Clock.Time % 3600) + phase;

    public override void Draw(DrawList list, in Matrix3x2 toView, float alpha)
    {
        var paint = PaintAt(alpha);
        if (paint.Color.A <= 0 || dissolve >= 1)
            return;
        var ground = Matrix3x2.CreateScale(pixel * look.Build.height / restScale) * toView;
        if (shadow && pose.Shadow > 0)
            DrawShadow(list, ground, paint.Color.A * (1 - dissolve));

        // The body turns about the hips: they are moved to the origin, turned, and put back with
        // the pose's offset. Pose x runs opposite to figure x, hence the minus signs on it here
        // and below.
        var hips = new Vector2(0, HipHeight);
        var body = Matrix3x2.CreateTranslation(-hips) * Joint(hips + new Vector2(-pose.BodyX, pose.BodyY), pose.BodyAngle) * ground;

        // Fading part by part would show the limbs through the coat.
        var asOne = paint.Color.A < 1 || dissolve > 0 || additive || lightning + burning + ghost > 0;
        if (asOne)
            list.PushGroup(paint);
        // A group already carries the paint, so its parts are drawn in plain white; an alpha of
        // 0.5 used in both places would come out as 0.25.
        DrawFigure(new Brush(list, body, asOne ? new Paint(Color.White) : paint));
        if (asOne)
            list.PopGroup();
    }

    void DrawShadow(DrawList list, in Matrix3x2 ground, float alpha)
    {
        var lying = MathF.Abs(MathF.Sin(float.DegreesToRadians(pose.BodyAngle)));
        var middle = new Vector2(-pose.BodyX - pose.HipsX - 4 - MathF.CopySign(20 * lying, pose.BodyAngle), 0);
        // Replacing the translation keeps the offset out of the scaling. With girth 1 and a body
        // angle of 90, the shadow is 2.7 times as wide and its middle lies 24 to the negative
        // side, before the pose's own offsets.
        var shape = Matrix3x2.CreateScale(look.Build.girth + 1.7f * lying, 1) with { Translation = middle };
        list.Picture(look.Shadow, shape * ground, new Paint(Color.White.WithAlpha(alpha * pose.Shadow)));
    }

    void DrawFigure(in Brush near)
    {
        var far = near with { Paint = near.Paint with { Color = near.Paint.Color * FarSide } };
        var build = look.Build;
        var breath = MathF.Sin(Seconds * 1.9f) * pose.Breath;
        var sway = MathF.Sin(Seconds * 0.7f) * pose.Breath;

        // A stoop is how someone stands: it goes as they bend further, or lie down.
        var stoop = build.stoop * Maths.Clamp01(1 - (MathF.Abs(pose.Torso) + MathF.Abs(pose.BodyAngle)) / 60);
        var hips = new Vector2(-pose.HipsX, HipHeight + pose.HipsY);
        var lean = pose.Torso + stoop + sway * 0.8f;
        var torso = Matrix3x2.CreateScale(1, 1 + breath * 0.016f) * Joint(hips, lean);
        // The neck is carried along by the torso, but the stoop is taken out of the head's angle
        // again, so a stooping figure still looks ahead.
        var head = Matrix3x2.CreateScale(build.head) * Joint(Vector2.Transform(Neck, torso), lean + pose.Head - stoop - breath * 0.9f);
        var across = new Vector2(build.girth, 1);
        var spread = new Vector2(HipSpread * build.girth, 0);

        if (look.Trail is { } trail)
            near.Draw(trail, Matrix3x2.CreateTranslation(-Crown) * Joint(Crown, Flutter()) * head);
        DrawArm(far, Vector2.Transform(BackShoulder * across, torso), pose.Back.Arm + breath, pose.Back.Forearm);
        DrawLeg(far, hips - spread, -spread.X, pose.Back);
        DrawLeg(near, hips + spread, spread.X, pose.Front);
        near.Draw(look.Torso, torso);
        DrawHead(near, head);
        DrawNearArm(near, Vector2.Transform(FrontShoulder * across, torso), pose.Front.Arm - breath);
        if (pose.IsTied)
            near.Draw(look.Bonds, Matrix3x2.CreateScale(across) * torso);
    }

    /// <summary>Hair and scarves stir at rest, and stream behind a runner.</summary>
    float Flutter()
    {
        var wind = MathF.Min(groundSpeed, 2);
        // At rest wind is 0 and only the slow sway of up to 1.5 times Breath is left. From a
        // ground speed of 2 upwards there is a steady 6 with a quick flutter of 3 either way.
        return wind * 3 + MathF.Sin(Seconds * 2.3f) * 1.5f * pose.Breath + MathF.Sin(Seconds * 11) * wind * 1.5f;
    }

    void DrawLeg(in Brush brush, Vector2 hip, float stance, PuppetPose.Side side)
    {
        // The foot's target does not depend on the pose's hip offset, so the feet stay planted
        // when the hips dip or shift, and Reach finds the thigh and shin angles that join the two.
        var (thigh, shin) = Reach(hip, new Vector2(stance - side.FootX * stepLength, AnkleHeight + side.FootY));
        var knee = End(hip, Thigh, thigh);
        brush.Draw(look.Foot, Joint(End(knee, Shin, shin), -side.FootAngle));
        brush.Draw(look.Shin, Joint(knee, -shin));
        brush.Draw(look.Thigh, Joint(hip, -thigh));
    }

    void DrawArm(in Brush brush, Vector2 shoulder, float swing, float bend)
    {
        brush.Draw(look.UpperArm, Joint(shoulder, -swing));
        brush.Draw(look.Forearm, Joint(End(shoulder, UpperArm, swing), -swing - bend));
    }

    void DrawNearArm(in Brush brush, Vector2 shoulder, float swing)
    {
        var bend = pose.Front.Forearm;
        var (held, angle) = (PuppetProp.Named(pose.Prop), pose.PropAngle);
        // The puppet's own prop brings its own angle and, if Elbow is above 0, its own bend. A
        // swing of 40 is then cut to 8 + 10 = 18, and the angle uses that reduced swing: Carried +
        // 3.6.
        if (pose.Prop == "own" && prop is not null)
        {
            // A full hand swings less.
            swing = prop.Elbow > 0 ? 8 + swing * 0.25f : swing;
            (held, angle, bend) = (prop, prop.Carried + swing * 0.2f, prop.Elbow > 0 ? prop.Elbow : bend);
        }
        else if (held is { Use: not PropUse.Carrying } && held.Use == prop?.Use)
        {
            // The puppet's own prop replaces one of the same use, while the angle and bend stay
            // the pose's.
            held = prop;
        }

        if (held is not null)
        {
            // The hand follows from the same swing and bend that DrawArm gets below, so prop and
            // arm stay joined; the arm is drawn last and covers the grip.
            var hand = Joint(End(End(shoulder, UpperArm, swing), Forearm, swing + bend), -angle);
            brush.Draw(look.Props[held], hand);
            if (pose.Flash > 0.05f)
                brush.Draw(look.Flash, Matrix3x2.CreateScale(pose.Flash) * Joint(held.Muzzle, 0) * hand);
        }
        DrawArm(brush, shoulder, swing, bend);
    }

    void DrawHead(in Brush brush, in Matrix3x2 head)
    {
        brush.Draw(look.Head, head);

        // Blinks last 0.12 seconds, and two unequal periods keep them from an even beat. With a
        // Breath of 0 the face neither blinks nor talks.
        var isBlinking = pose.Breath > 0 && (Seconds % 4.3f < 0.12f || Seconds % 11.1f < 0.12f);
        var isShut = isBlinking || pose.Eyes < 0.25f;
        var (eye, open) = isShut ? (look.EyeShut, 1) : (look.Eye, pose.Eyes);
        brush.Draw(eye, Matrix3x2.CreateScale(1, open) * Joint(NearEye, 0) * head);
        // A blink or a word must not wait for its picture: the other eye and mouth are made ready while these show.
        if (pose.Breath > 0)
            brush.Expect(isShut ? look.Eye : look.EyeShut, Joint(NearEye, 0) * head);
        brush.Draw(eye, Matrix3x2.CreateScale(0.88f, open) * Joint(FarEye, 0) * head);

        var lift = new Vector2(0, 9 + pose.Brows * 1.5f + MathF.Max(pose.Eyes - 1, 0) * 8);
        brush.Draw(look.Brow, Joint(NearEye + lift, -pose.Brows * 20) * head);
        // The negative scale mirrors the one brow picture, so its angle has the opposite sign to
        // keep the two brows symmetrical.
        brush.Draw(look.Brow, Matrix3x2.CreateScale(-0.88f, 1) * Joint(FarEye + lift, pose.Brows * 20) * head);

        // Two beats that never line up look like words.
        var isTalking = pose.Breath > 0 && (talking || Clock.Time < talksUntil);
        // While talking this runs between -0.15 and 1.05. Values up to 0.2 show the closed mouth,
        // so the open one is not scaled by zero or a negative number.
        var gape = isTalking ? 0.45f + MathF.Sin(Seconds * 19) * 0.4f + MathF.Sin(Seconds * 7.3f) * 0.2f : pose.Mouth;
        if (gape > 0.2f)
            brush.Draw(look.MouthOpen, Matrix3x2.CreateScale(0.7f + gape * 0.3f, gape) * Joint(Mouth, 0) * head);
        else
            brush.Draw(look.Mouth, Joint(Mouth, 0) * head);
        if (pose.Breath > 0)
            brush.Expect(gape > 0.2f ? look.Mouth : look.MouthOpen, Joint(Mouth, 0) * head);

        brush.Draw(look.Hat, head);
    }

    /// <summary>Draws parts that are placed in the body's space.</summary>
    readonly record struct Brush(DrawList List, Matrix3x2 ToView, Paint Paint)
    {
        public void Draw(Picture part, in Matrix3x2 place) => List.Picture(part, place * ToView, Paint);

        public void Expect(Picture part, in Matrix3x2 place) => List.Expect(part, place * ToView);
    }
}
