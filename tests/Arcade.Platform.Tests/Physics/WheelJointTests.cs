/*
 * Checks motorised wheel joints in three set-ups: a wheel pinned to the world, a wheel connected
 * to a cart, and a wheel carrying a kinematic child. Each test builds its scene in a callback that
 * hands the bodies out through captured locals, steps the headless game a fixed number of frames,
 * and compares speeds and positions with values worked out from the motor speed.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Platform.Tests;

public class WheelJointTests
{
    [Theory]
    [InlineData(90f)]
    [InlineData(-180f)]
    public void A_motorised_wheel_on_the_world_turns_at_its_speed_and_stays_on_its_axle(float speed)
    {
        Rigidbody2D wheel = null!;
        HeadlessGame game = TestScreens.With(scene =>
        {
            wheel = scene.Ball("log", new Vector2(0f, 2f), radius: 1f);
            WheelJoint2D joint = wheel.GameObject.AddComponent<WheelJoint2D>();
            joint.UseMotor = true;
            joint.MotorSpeed = speed;
            joint.SuspensionFrequency = 20f;
            joint.SuspensionDampingRatio = 1f;
        });
        // Fifty frames of 0.02 make one second, so the angle turned in degrees equals the speed.
        game.FrameTime = 0.02f;
        // With no weight on the spring, any drift from height 2 comes from the joint itself.
        wheel.GravityScale = 0f;

        game.Step(50);

        Assert.Equal(speed, wheel.AngularVelocity, 1);
        Assert.Equal(2f, wheel.Position.Y, 2);
        float turned = Mathx.Wrap360(wheel.Transform.EulerAngles.Z);
        // Wrapping both sides lets -180 match a reading of 180.
        Assert.Equal(Mathx.Wrap360(speed), turned, 0);
    }

    [Fact]
    public void A_motor_turns_the_connected_wheel_of_a_cart_and_drives_it_along_the_floor()
    {
        Rigidbody2D cart = null!;
        Rigidbody2D wheel = null!;
        HeadlessGame game = TestScreens.With(scene =>
        {
            scene.Wall("floor", new Vector2(0f, -0.5f), new Vector2(100f, 1f));
            cart = scene.Crate("cart", new Vector2(0f, 1.2f), new Vector2(1f, 0.2f));
            // The motor's reaction would otherwise tip the cart instead of driving it.
            cart.FreezeRotation = true;
            wheel = scene.Ball("wheel", new Vector2(0f, 0.5f));
            wheel.GetComponent<CircleCollider2D>()!.Friction = 1f;
            WheelJoint2D joint = cart.GameObject.AddComponent<WheelJoint2D>();
            joint.ConnectedBody = wheel;
            // The anchor is in the cart's space: 1.2 - 0.7 = 0.5, the height of the wheel's
            // centre.
            joint.Anchor = new Vector2(0f, -0.7f);
            joint.UseMotor = true;
            joint.MotorSpeed = 360f;
            joint.MaxMotorTorque = 50f;
        });

        game.Step(120);

        // The motor speed is relative between the two bodies. Here the wheel is the connected one,
        // so the sign flips: +360 on the joint gives -360 for wheel minus cart, a clockwise roll
        // towards positive X.
        Assert.Equal(-360f, wheel.AngularVelocity - cart.AngularVelocity, 0);
        Assert.True(cart.Position.X > 3f, $"cart at {cart.Position}");
    }

    [Fact]
    public void A_kinematic_body_on_a_turning_wheel_is_carried_round_with_it()
    {
        Rigidbody2D wheel = null!;
        Rigidbody2D rider = null!;
        HeadlessGame game = TestScreens.With(scene =>
        {
            wheel = scene.Ball("log", Vector2.Zero, radius: 1f);
            wheel.GravityScale = 0f;
            WheelJoint2D joint = wheel.GameObject.AddComponent<WheelJoint2D>();
            joint.UseMotor = true;
            joint.MotorSpeed = 90f;
            rider = scene.Crate("knife", new Vector2(0f, -1.5f), new Vector2(0.2f, 1f), BodyType.Kinematic);
            rider.Transform.SetParent(wheel.Transform);
        });
        game.FrameTime = 0.02f;

        // A quarter turn carries the rider from below the wheel to its right; nothing reads the
        // rider's pose in between, as nothing draws in a headless game.
        game.Step(50);

        // The body is put where its object is before each step, so it is at most a step behind.
        Assert.Equal(1.5f, rider.Transform.Position.X, 1);
        float behind = Vector2.Distance(rider.Transform.Position.XY(), rider.Position);
        // The limit is the arc covered in one step: 90 * 0.02 = 1.8 degrees, about 0.0314 radians,
        // times the radius 1.5 gives about 0.047.
        Assert.True(behind < 1.5f * 90f * 0.02f * Mathx.Deg2Rad, $"the body is {behind} behind its object");
    }
}
